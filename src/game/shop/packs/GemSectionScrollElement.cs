/// <summary>The six gem packs.</summary>
public sealed class GemSectionScrollElement : ScrollElementAbstract
{
    /// <summary>
    /// Two rows at maxPerLine of 3 hold six cards. The height is reckoned from this constant and
    /// not from items.Count, so a change in the number of packs has to be matched here.
    /// </summary>
    private const int Lines = 2;

    public required List<GemShopItemManager> items;
    public required float spaceForEachCard;
    public required float itemHeight;
    public int maxPerLine = 3;

    private bool initValueFlag;

    /// <summary>In a popup the section stands alone, with no shop page.</summary>
    public void Init(ShopTabManager? shopTab = null)
    {
        this.SetActive(true);
        InitValue();
    }

    private void InitValue()
    {
        if (initValueFlag)
            return;
        initValueFlag = true;
        ShopFurniture.Arrange(items, maxPerLine, spaceForEachCard, itemHeight);
        for (int packId = 0; packId < items.Count; packId++)
            items[packId].Init(Products.GemPack(packId), packId);
        // The first card's local Y is negative when it hangs below the section's origin, so
        // subtracting it adds that drop: with itemHeight 4 and Y at -3, the height is 2 * 4 + 3 =
        // 11.
        elementHeight = Lines * itemHeight - items[0].Object.LocalPosition.Y;
    }
}
