/// <summary>The templates of the interface toolkit.</summary>
public static class UiTemplates
{
    /// <summary>
    /// Pairs each template name with the method that builds it, handed over uncalled. The names are
    /// plain strings, so renaming one here still compiles while a lookup under the old name no
    /// longer matches.
    /// </summary>
    public static void Register()
    {
        Templates.Register("UIPrefab/DialogFragmentPopup", DialogFragmentPopupLayout.Build);
        Templates.Register("UIPrefab/BlackCover", CoverLayouts.BuildWaitingCover);
        Templates.Register("UIPrefab/LoadingCover", CoverLayouts.BuildLoadingCover);
        Templates.Register("UIPrefab/ShopGemPopup", PurchasePopupLayouts.BuildShopGems);
        Templates.Register("UIPrefab/BuyGemPopup", PurchasePopupLayouts.BuildMissingGems);
        Templates.Register("UIPrefab/BuyItemPopup", PurchasePopupLayouts.BuildItems);
        Templates.Register("UIPrefab/HighscorePopup", HighscorePopupLayout.Build);
        Templates.Register("UIPrefab/NewUpdatePopup", NewUpdatePopupLayout.Build);
        Templates.Register("UIPrefab/LayoutGameover", LayoutGameoverLayout.Build);
        Templates.Register("UIPrefab/CollectEffect", RewardEffectLayouts.BuildCollectEffect);
        // The one name here under "Effects/"; its sibling from the same layout class is under
        // "UIPrefab/".
        Templates.Register("Effects/Sparkle", RewardEffectLayouts.BuildSparkle);
    }
}
