/*
 * Builds the two leaves of the album, the grid of held creatures and the wiki. Each builder makes
 * one hidden sample card in the first place, puts it in a scroll of whole rows and hands both to a
 * scroll element, which copies the sample for the cards it needs. The grid also gets a set of
 * empty places, which its element hides as cards come to cover them. Heights are measured down
 * from the top of a row, so the icon's drop and the backing's offset have to change together.
 */
using static Ui;

/// <summary>The album's two scrolling leaves and their cards.</summary>
public static class CollectionLayout
{
    public const float WindowWidth = 8.2f;
    public const float WindowHeight = 7.1f;

    /// <summary>Whole rows fill the window, so that no card's count hangs across its lower edge.</summary>
    public const int RowsInWindow = 3;

    /// <summary>
    /// About 2.37. The collection's element spaces its cards by teamTabManager.zbtCardHeight
    /// instead, so the two must agree for cards to cover their empty places.
    /// </summary>
    public const float CardHeight = WindowHeight / RowsInWindow;

    private const int WikiRowsInWindow = 2;
    private const float WikiCardHeight = WindowHeight / WikiRowsInWindow;

    /// <summary>Centres the wiki's portrait and name, which take three units, in its taller card.</summary>
    private const float WikiDrop = (WikiCardHeight - 3) / 2;
    private const float IconSize = 1.6f;
    private const float CardWidth = 1.92f;
    private const float CardGap = 0.08f;
    private const int EmptyPlaces = 3 * CardGrid.Columns;

    /// <summary>From the top of a row to the middle of its icons.</summary>
    private const float IconDrop = 0.92f;

    private static readonly Color EmptyCard = Color.Parse("#e3c795");

    public static MonsterCollectionScrollElement Grid()
    {
        var sample = SceneObject.Sample(CollectionCard).At(Place(0)).Hidden();
        SceneObject[] places = [.. Enumerable.Range(0, EmptyPlaces).Select(i => Group(EmptyPlace()).At(Place(i)))];
        var area = RowScroll(WindowWidth, CardHeight, RowsInWindow);
        area.Content.With(Group(places), sample);
        return area.Object.Add(new MonsterCollectionScrollElement
        {
            collectionScrollArea = area,
            iconSample = sample.Get<ZbtIconManager>(),
            emptyPlaces = places,
        });
    }

    public static MonsterTobeCaughtScrollElement Wiki()
    {
        // Place counts rows in CardHeight, which is not the wiki's row height. Only index 0 is
        // used here, where the row term is zero.
        var sample = SceneObject.Sample(WikiCard).At(Place(0) - new Vector2(0, WikiDrop)).Hidden();
        var area = RowScroll(WindowWidth, WikiCardHeight, WikiRowsInWindow);
        area.Content.With(sample);
        // The element takes its row pitch from monsterIconHeight, so it must be the height given
        // to the scroll, or cards drift away from the rows.
        return area.Object.Add(new MonsterTobeCaughtScrollElement
        {
            wikiScrollArea = area,
            iconSample = sample.Get<WikiMonsterIconManager>(),
            monsterIconHeight = WikiCardHeight,
        });
    }

    /// <summary>
    /// The division is between integers, so it gives the whole row. Index 5 stands in column 1, row
    /// 1, at y = -0.92 - 2.37 = -3.29.
    /// </summary>
    private static Vector2 Place(int index) =>
        new(TeamSlotLayout.SlotX(index % CardGrid.Columns), -IconDrop - index / CardGrid.Columns * CardHeight);

    private static SceneObject EmptyPlace() => Group(
        Image("pill", CardWidth, CardHeight - CardGap).Colored(EmptyCard),
        Label("?", 1.1f).Colored(Theme.Cream)).At(0, IconDrop - CardHeight / 2);

    /// <summary>
    /// A card's origin is its icon, not the middle of its row, and this offset brings the backing
    /// back to that middle. The drop makes up for a card that was itself lowered: for the wiki,
    /// 0.92 + 0.275 - 1.775 = -0.58.
    /// </summary>
    private static SpriteView Backing(float rowHeight, float drop = 0) =>
        Image("panel_white", CardWidth, rowHeight - CardGap).At(0, IconDrop + drop - rowHeight / 2);

    private static SceneObject CollectionCard()
    {
        var backing = Backing(CardHeight);
        var icon = TeamSlotLayout.Medallion(IconSize, backing);
        return icon.Having(new ColorEcho(icon.candyBarBackground!, backing));
    }

    private static SceneObject WikiCard()
    {
        var portrait = PortraitLayout.Build(IconSize);
        var name = Label("", 0.27f).Within(CardWidth - 0.3f, 0.8f).At(0, -1.38f);
        name.LineHeight = 1.05f;
        var backing = Backing(WikiCardHeight, WikiDrop);
        var button = Pressable(Group(backing, portrait.Root, name)).Having(new ColorEcho(portrait.Disc, backing));
        var card = button.Object.Add(new WikiMonsterIconManager
        {
            monsterIcon = portrait.Creature,
            coverSprite = portrait.Silhouette,
            tierBg = portrait.TierBadge,
            candyBarBackground = portrait.Disc,
            tierRibbon = portrait.TierRibbon,
            tierText = portrait.TierText,
            monsterNameText = name,
        });
        // The handler holds the card and reads its monsterId at the click, so a later Init on the
        // card needs no new wiring.
        return button.OnClick(button.Object.Add(new WikiMonsterIconClicked { icon = card }).OnWikiMonsterIconClicked);
    }
}
