/*
 * Builds three popups that each wrap a shop section in a titled panel. The section is made for the
 * popup, given to its manager, and placed in the panel from there, so the manager's Init fills the
 * same section that is on screen.
 */
using static ShopFurniture;
using static Ui;

/// <summary>The popups that show one section of the shop by itself.</summary>
public static class PurchasePopupLayouts
{
    public static SceneObject BuildShopGems()
    {
        var popup = new ShopGemPopupManager { gemSection = GemSectionLayout.ForPopup() };
        return Popup(popup, TitledPanel(Ribbon("GEMS", tone: Tone.Purple), InPanel(popup.gemSection)), popup.OnBackgroundClicked);
    }

    public static SceneObject BuildMissingGems()
    {
        // Left empty here; the manager writes the count of missing gems into it on opening and at
        // each change of gems.
        var missing = Label("", 0.46f).Within(6.6f);
        var popup = new BuyGemPopupManager { gemSection = GemSectionLayout.ForPopup(), titleText = missing };
        var panel = TitledPanel(Ribbon("MORE GEMS", tone: Tone.Purple), missing, InPanel(popup.gemSection));
        return Popup(popup, panel, popup.OnBackgroundClicked);
    }

    public static SceneObject BuildItems()
    {
        var popup = new BuyItemPopupManager { itemSection = ItemSectionLayout.ForPopup() };
        return Popup(popup, TitledPanel(Ribbon("ITEMS", tone: Tone.Blue), InPanel(popup.itemSection)));
    }
}
