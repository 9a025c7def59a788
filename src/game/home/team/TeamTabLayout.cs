/*
 * Assembles the team page: the deck of slots above, and below it an album whose two leaves lie on
 * the same spot. It creates the deck, the collection, the wiki and their buttons, passes them to a
 * TeamTabManager, and then connects the buttons to that manager. The counter for new creatures is
 * the one piece placed outside the page, on the tab button supplied by the caller. Creatures and
 * numbers are filled in later by the manager's Init.
 */
using static TeamSlotLayout;
using static Ui;

/// <summary>The team on a panel, and under it an album with two leaves: the collection and the wiki.</summary>
public static class TeamTabLayout
{
    private const float DeckY = 4.55f;
    private const float AlbumTop = 2.05f;
    private const float AlbumBottom = -6.15f;

    /// <summary>The count of new creatures goes on the page's button in the lower bar.</summary>
    public static TeamTabManager Build(SceneObject tabButton)
    {
        // The list is in slot order, and SlotX gives these slots the same spacing as the popup
        // that rearranges the team.
        List<TeamSlotManager> slots =
            [.. Enumerable.Range(0, GameTools.maxNumOfTeamMember).Select(slot => TeamSlotLayout.Build().At(SlotX(slot), 0.1f))];
        var deck = Image("panel", DeckWidth, 3.3f).At(0, DeckY)
            .With(Ribbon("MY TEAM", 5.6f).Scaled(0.85f).At(0, 1.55f), Group([.. slots]))
            .Object.Add(new BattleDeckScrollElement { teamSlots = slots });

        // The collection starts open and the wiki hidden. The starting tones below agree with
        // this, gold marking the open leaf as in ShowSubPage.
        var (collection, wiki) = (CollectionLayout.Grid(), CollectionLayout.Wiki().Hidden());
        var collectionButton = LeafButton("icon_candy", "COLLECTION", Tone.Gold);
        var wikiButton = LeafButton("icon_book", "WIKI", Tone.Blue);
        // Height and centre both follow from the two edges: 2.05 + 6.15 = 8.2 high, centred at
        // -2.05. Moving an edge therefore also moves the buttons, which sit on the top one.
        var album = Image("panel", DeckWidth, AlbumTop - AlbumBottom).At(0, (AlbumTop + AlbumBottom) / 2).With(
            Group(Inset(CollectionLayout.WindowWidth, CollectionLayout.WindowHeight + 0.1f), collection, wiki).At(0, -0.17f),
            Row(0.15f, collectionButton, wikiButton).At(0, (AlbumTop - AlbumBottom) / 2 + 0.08f));

        var newCount = Heading("", 0.32f).Within(0.46f);
        // Hidden until SetupRedDotNoti receives a count above zero.
        var redDot = Icon("badge_dot", 0.66f).With(newCount).At(0.55f, 0.55f).Hidden();
        tabButton.With(redDot);

        // Collection and wiki are each passed twice: once as the component that updates its cards,
        // and once as the scene object that is shown or hidden.
        var page = Group(SeaLayout.Waves(), deck, album).Add(new TeamTabManager
        {
            battleDeck = deck,
            monsterCollection = collection,
            monsterTobeCaught = wiki,
            zbtCardHeight = CollectionLayout.CardHeight,
            collectionMonsterSampleIcon = collection.iconSample,
            monsterTab = collection,
            wikiTab = wiki,
            monsterTabButton = collectionButton,
            wikiTabButton = wikiButton,
            redDotNoti = redDot,
            redDotCount = newCount,
        });
        // The handlers are methods of the page, so they can be connected only after it exists.
        collectionButton.OnClick(page.OnMonsterTabClicked);
        wikiButton.OnClick(page.OnWikiTabClicked);
        return page;
    }

    private static ButtonView LeafButton(string icon, string name, Tone tone) =>
        Button(Row(0.12f, Icon(icon, 0.62f), Heading(name, 0.38f)), tone, 3.85f, 1.05f);
}
