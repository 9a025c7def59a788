public sealed partial class ZoneInfoPopupManager
{
    /// <summary>
    /// With SmallSalePercent this gives three outcomes for an item not yet held: 35% full price,
    /// 65% × 60% = 39% at the small sale's share, and 26% at the big sale's.
    /// </summary>
    private const int SalePercent = 65;
    private const int SmallSalePercent = 60;
    private const float SmallSalePriceShare = 0.7f;
    private const float BigSalePriceShare = 0.4f;
    private const float BoughtPunchSeconds = 0.3f;

    private static readonly Vector3 BoughtPunch = new(-0.1f, 0.15f, 0);

    public required List<SpriteView> itemSprites;
    public required List<TextView> itemQuantityTexts;
    public required SceneObject saleOffObj;
    public required SpriteView noCooldownSprite;
    public required TextView noCooldownQuantity;
    public required TextView noCooldownPriceText;

    /// <summary>The plate under the price, which goes with it and uncovers a word that the item is ready.</summary>
    public required SceneObject noCooldownPricePlate;

    /// <summary>
    /// The price last drawn, kept so that a click charges the amount on the plate and not a new
    /// roll.
    /// </summary>
    private int noCooldownPrice;

    private static bool HasNoCooldownItem => GameTools.GetGameEventFlag(GameEventFlag.HaveNoCooldownItem);

    private int ItemShopLayer => popupData.layerZPriority + 2;

    public void OnBuyItemBtnClicked() => Signals.openBuyItemPopupSignal.Dispatch(new BuyItemPopupData(ItemShopLayer));

    public void OnBuyNoCooldownClicked()
    {
        // An item already held ends the click before any payment.
        if (HasNoCooldownItem || !GemPayment.TryPay(noCooldownPrice, ItemShopLayer))
            return;
        GameTools.SetGameEventFlag(GameEventFlag.HaveNoCooldownItem, true);
        // Must come before the redraw: with the flag set, DrawNoCooldownOffer puts the full price
        // into noCooldownPrice, and the journal would then record more than a sale price paid.
        GoodsJournal.Bought("the no-cooldown item", [GoodsJournal.GemsOf(noCooldownPrice)], PurchaseDelivery.Save);
        DrawNoCooldownOffer();
        noCooldownSprite.Object.PunchScale(BoughtPunch, BoughtPunchSeconds);
    }

    /// <summary>
    /// Runs on each change of an item's quantity and at each Fill. Both lists are read by the same
    /// index, so they must be equally long and in the same order.
    /// </summary>
    public void OnChangeItemQuantity()
    {
        for (int i = 0; i < itemQuantityTexts.Count; i++)
        {
            int quantity = GameTools.GetItemQuantity(i);
            itemQuantityTexts[i].Text = $"x{quantity}";
            itemSprites[i].ShowLocked(quantity <= 0);
        }
    }

    /// <summary>
    /// Rolls the sale anew at every call, so paging to another zone can change the price.
    /// </summary>
    private void DrawNoCooldownOffer()
    {
        bool isHeld = HasNoCooldownItem;
        bool isOnSale = !isHeld && Chance.Happens(SalePercent);
        noCooldownQuantity.Text = isHeld ? "x1" : "x0";
        noCooldownSprite.ShowLocked(!isHeld);
        noCooldownPricePlate.SetActive(!isHeld);
        saleOffObj.SetActive(isOnSale);

        // The second roll is made only when there is a sale. A full price of 100 becomes 70 or 40.
        float share = !isOnSale ? 1 : Chance.Happens(SmallSalePercent) ? SmallSalePriceShare : BigSalePriceShare;
        noCooldownPrice = Maths.RoundToInt(Service.Get<DatabaseCenter>().constants.Nocooldownmaxprice * share);
        noCooldownPriceText.Text = $"{noCooldownPrice}<sprite=0>";
    }
}
