/// <summary>Sells the next zone of the adventure for gems.</summary>
public sealed class UnlockAreaPopupManager : PopupBase
{
    public required TextView areaNameText;
    public required SpriteView areaSprite;
    public required TextView priceText;

    /// <summary>
    /// Set by Init, which must run before a click can be handled.
    /// </summary>
    private UnlockAreaPopupData popupData = null!;
    private CityConfigData cityData = null!;

    public void Init(UnlockAreaPopupData data)
    {
        (popupData, cityData) = (data, data.levelInfo.cityData);
        EssentialInit(data, true);
        areaNameText.Text = GameTools.GetLocalization(cityData.Cityname);
        areaSprite.SpriteName = $"area{data.levelInfo.cityIndex}";
        priceText.Text = $"{cityData.Unlockprice}";
        priceText.Color = GameTools.GetPriceTextColor(cityData.Unlockprice, Color.White);
        SpawnPopupEffect();
    }

    public void OnClickUnlock()
    {
        // IsOpen is tested first, so that a click on a popup that is not open never reaches the
        // payment.
        if (!IsOpen || !GemPayment.TryPay(cityData.Unlockprice, popupData.layerZPriority + 1))
            return;
        // Raises the count by one and does not look at the zone offered, so the popup must be
        // opened for the next zone only: with 3 unlocked, that is index 3, and the count becomes
        // 4.
        GameTools.SetMaxUnlockedArea(GameTools.GetMaxUnlockedArea() + 1);
        // The count is read again after the raise, so the journal names the zone just bought.
        GoodsJournal.Bought($"zone {GameTools.GetMaxUnlockedArea()}", [GoodsJournal.GemsOf(cityData.Unlockprice)], PurchaseDelivery.Save);
        Events.Trigger(GameEventType.UnlockArea);
        ClosePopup();
    }
}
