/// <summary>The item packs and, for players who have a use for hearts, the heart packs.</summary>
public sealed class ItemSectionScrollElement : ScrollElementAbstract
{
    /// <summary>
    /// 16 - 10 = 6, so cards 0 to 5 are battle items and the hearts start at card 6. This holds
    /// only while the item table lists its packs in the order of their ids.
    /// </summary>
    public const int FirstHeartCard = Products.FirstHeartPack - Products.FirstItemPack;

    /// <summary>The share of the section's height that is left without the row of hearts.</summary>
    public const float ShortShare = 0.72f;

    public required List<ItemShopItemManager> items;
    public required float spaceForEachCard;
    public required float cardHeight;
    public int maxPerRow = 3;
    public float sectionHeight;
    public SpriteView? bgSprite;
    public float bgHeightShort;
    public float bgHeightTall;

    private bool isInited;

    public static bool IsHeartSectionShown() =>
        GameTools.GetMaxUnlockedArea() > GameTools.zoneIndexUnlockChallenge
        || (GameTools.GetMonsterEventData() is { forceEvent: true } forced && forced.IsInEvent());

    public void Init()
    {
        this.SetActive(true);
        if (!isInited)
            FillCards();

        bool showsHearts = IsHeartSectionShown();
        // Only the shop's section has a background. The popup's section holds no heart cards, so
        // there is nothing to hide or resize in it.
        if (bgSprite is not null)
        {
            GameTools.SetSpriteHeight(bgSprite, showsHearts ? bgHeightTall : bgHeightShort);
            foreach (var card in items.Skip(FirstHeartCard))
                card.SetActive(showsHearts);
        }
        // Reckoned at each Init, since hearts may have been unlocked meanwhile. The shop sets
        // sectionHeight to RowHeight / 0.28, so the 28 percent dropped here is exactly one
        // RowHeight.
        elementHeight = showsHearts ? sectionHeight : sectionHeight * ShortShare;
    }

    private static void OnUnlockZone()
    {
        // One past the threshold is the first area at which IsHeartSectionShown turns true by area
        // alone, so the shop is updated on that step and not on later unlocks.
        if (GameTools.GetMaxUnlockedArea() == GameTools.zoneIndexUnlockChallenge + 1)
            ShopTabManager.RequestUpdate();
    }

    private void FillCards()
    {
        isInited = true;
        ShopFurniture.Arrange(items, maxPerRow, spaceForEachCard, cardHeight);
        // Cards and rows are paired by position, and Zip stops at the shorter list: the popup's
        // six cards get the first six rows.
        foreach (var (card, pack) in items.Zip(Service.Get<DatabaseCenter>().itemConfig.dataArray))
            card.Init(pack);
        Service.Get<GameEventCenter>().Subscribe(
            GameEventType.UnlockArea, new UISubscriberData(GameTools.popup_subscribeId, OnUnlockZone));
    }
}
