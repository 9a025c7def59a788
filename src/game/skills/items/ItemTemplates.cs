/// <summary>The effects of the battle items, and the popups from which they are used.</summary>
public static class ItemTemplates
{
    public static void Register()
    {
        Templates.Register("Effects/ItemFireRain", ItemEffectLayouts.BuildFireRain);
        Templates.Register("Effects/ItemStorm", ItemEffectLayouts.BuildStorm);
        Templates.Register("Effects/ItemSnowStorm", ItemEffectLayouts.BuildSnowStorm);
        Templates.Register("UIPrefab/UseItemPopup", UseItemPopupLayout.Build);
        Templates.Register("UIPrefab/NoCooldownPopup", NoCooldownPopupLayout.Build);
    }
}
