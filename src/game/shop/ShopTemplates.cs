/// <summary>The popups of the shop and the online services.</summary>
public static class ShopTemplates
{
    public static void Register()
    {
        Templates.Register("UIPrefab/BuyMonsterPopup", BuyMonsterPopupLayout.Build);
        Templates.Register("UIPrefab/GiftCodePopup", GiftCodePopupLayout.Build);
        Templates.Register("UIPrefab/CrossPromotionPopup", CrossPromotionPopupLayout.Build);
        Templates.Register("UIPrefab/SettingPopup", SettingPopupLayout.Build);
    }
}
