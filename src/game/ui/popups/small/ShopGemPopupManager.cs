/// <summary>The shop's gem packs, as a popup for the middle of a battle.</summary>
public sealed class ShopGemPopupManager : PopupBase
{
    public void Init(ShopGemPopupData data)
    {
        EssentialInit(data, true);
    }

    public void OnBackgroundClicked() => ClosePopup();
}
