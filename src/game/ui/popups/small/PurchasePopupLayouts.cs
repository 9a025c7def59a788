using static Ui;

/// <summary>The popups that show one section of the shop by itself.</summary>
public static class PurchasePopupLayouts
{
    public static SceneObject BuildShopGems()
    {
        var popup = new ShopGemPopupManager();
        return Popup(popup, TitledPanel(Ribbon("GEMS", tone: Tone.Purple), Shelf()), popup.OnBackgroundClicked);
    }

    public static SceneObject BuildMissingGems()
    {
        var popup = new BuyGemPopupManager { titleText = Label("", 0.46f).Within(6.6f) };
        var panel = TitledPanel(Ribbon("MORE GEMS", tone: Tone.Purple), popup.titleText, Shelf());
        return Popup(popup, panel, popup.OnBackgroundClicked);
    }

    public static SceneObject BuildItems() =>
        Popup(new BuyItemPopupManager(), TitledPanel(Ribbon("ITEMS", tone: Tone.Blue), Shelf()));

    private static SceneObject Shelf() => Inset(7, 6.6f);
}
