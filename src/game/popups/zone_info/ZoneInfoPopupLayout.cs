/*
 * Builds the zone popup from the top down: the island view, the creature inset, the row of item
 * cards and the start button. Build first creates the manager with the views that it will change,
 * and the helpers then place those same objects and tie the buttons to the manager's methods.
 * Texts left empty here are filled by the manager at its Init and at each change of zone.
 */
using static Ui;

/// <summary>A view of the zone's islands, then its creatures, the player's items and the start button.</summary>
public static class ZoneInfoPopupLayout
{
    private const float Width = 6.9f;
    private const float CreatureSize = 1.06f;
    /// <summary>
    /// Slightly more than CreatureSize, which leaves 0.04 between icons; six of them take 5 × 1.1 +
    /// 1.06 = 6.56, which fits in Width.
    /// </summary>
    private const float CreatureStep = 1.1f;
    private const float CardHeight = 2.4f;
    private const float ItemSize = 1;
    /// <summary>
    /// Sprites are numbered from 1 but the manager asks for quantities from 0, so item_1 shows
    /// quantity 0 and item_3 shows quantity 2.
    /// </summary>
    private const int BattleItems = 3;

    public static SceneObject Build()
    {
        // View places only the island; the boss is held for the manager, which changes its sprite
        // with the zone.
        var (island, boss) = AdventureIslandLayout.IslandWithBoss();
        var startText = Heading("", 0.62f).Within(4.2f, 1.15f);
        var price = Heading("", 0.38f).Within(1.5f);
        var popup = new ZoneInfoPopupManager
        {
            zoneIsland = island,
            zoneBoss = boss,
            zoneLandmark = Image("area0"),
            zoneText = Heading().InCapitals(),
            zoneNameText = Heading("", 0.36f),
            startBtn = Button(startText, Tone.Green, 4.8f, 1.5f).OncePerRun(),
            startBtnText = startText,
            monsterSample = SceneObject.Sample(() => Icon(null, CreatureSize)).Get<SpriteView>(),
            disBtwMonster = CreatureStep,
            disVertical = CreatureStep,
            itemSprites = [.. Enumerable.Range(1, BattleItems).Select(item => Icon($"item_{item}", ItemSize))],
            itemQuantityTexts = [.. Enumerable.Range(1, BattleItems).Select(_ => Quantity())],
            saleOffObj = Icon("badge_sale", 0.85f).With(Heading("SALE", 0.2f).Tilted(-14)),
            noCooldownSprite = Icon("item_nocooldown", ItemSize),
            noCooldownQuantity = Quantity(),
            noCooldownPriceText = price,
            noCooldownPricePlate = Image("button_gold", 1.95f, 0.8f).With(price.At(0, 0.06f)),
        };
        // Only the sample creature is placed here, at a height of 0.49. The manager keeps that
        // height for its first row and puts the second 1.1 lower, at -0.61, so moving the sample
        // moves the whole grid.
        var rows = Column(
            0.3f,
            View(popup),
            Inset(Width, 2.55f, popup.monsterSample.At(0, CreatureStep / 2 - 0.06f), Tag("CREATURES", 2.1f).At(-2.2f, 1.3f)),
            Row(0.15f, Items(popup), NoCooldownOffer(popup)),
            popup.startBtn.OnClick(popup.OnStartButtonClicked));
        return Popup(popup, TitledPanel(Ribbon(popup.zoneText, 5.6f), rows).At(0, -0.4f), popup.OnCloseButtonClicked);
    }

    private static SceneObject View(ZoneInfoPopupManager popup) => Image("zone_view").With(
        popup.zoneLandmark.Scaled(0.64f).Object.Bobbing(0.03f, 1.8f).At(1.75f, 0.5f),
        popup.zoneIsland.Scaled(0.68f).At(-1.2f, 0.22f),
        IslandLayout.Sign(popup.zoneNameText, 3.9f, 0.8f).At(0, -1.55f),
        AdventureIslandLayout.Arrow(-1).OnClick(popup.OnPrevZoneClicked).Scaled(0.85f).At(-2.75f, -1.5f),
        AdventureIslandLayout.Arrow(1).OnClick(popup.OnNextZoneClicked).Scaled(0.85f).At(2.75f, -1.5f));

    private static SceneObject Items(ZoneInfoPopupManager popup) => Card(
        4.2f,
        CardHeight,
        Row([.. popup.itemSprites.Zip(popup.itemQuantityTexts, Counted)]).At(0, 0.36f),
        Tag("ITEMS", 1.4f).At(-1.2f, CardHeight / 2),
        Button("GET ITEMS", Tone.Blue, 3.2f, 0.8f).OnClick(popup.OnBuyItemBtnClicked).At(0, -0.63f));

    /// <summary>
    /// The width is what the items card leaves: 6.9 - 4.35 = 2.55, which with the card's 4.2 and
    /// the gap of 0.15 makes up Width. READY is never switched on or off; the price plate lies over
    /// it and must therefore come after it.
    /// </summary>
    private static ButtonView NoCooldownOffer(ZoneInfoPopupManager popup) => Pressable(Card(
        Width - 4.35f,
        CardHeight,
        Counted(popup.noCooldownSprite, popup.noCooldownQuantity).At(0, 0.36f),
        Tag("NO COOLDOWN", 2.25f).At(0, CardHeight / 2),
        Label("READY", 0.36f).At(0, -0.6f),
        popup.noCooldownPricePlate.At(0, -0.63f),
        popup.saleOffObj.At(0.88f, 0.52f))).OnClick(popup.OnBuyNoCooldownClicked);

    /// <summary>
    /// Sized as the icon alone, although the quantity's plate sits off its middle.
    /// </summary>
    private static SceneObject Counted(SpriteView item, TextView quantity) =>
        Group(item, OnPlate(quantity.At(0.42f, -0.36f))).Sized(ItemSize, ItemSize);

    private static TextView Quantity() => Heading("", 0.27f).AlignedRight().Within(0.8f);

    private static SpriteView Tag(string word, float width) => Sticker(word, Theme.Teal, width);
}
