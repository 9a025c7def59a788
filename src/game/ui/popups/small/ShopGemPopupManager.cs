/// <summary>The shop's gem packs, as a popup for the middle of a battle.</summary>
public sealed class ShopGemPopupManager : PopupBase
{
    public required GemSectionScrollElement gemSection;

    public void Init(ShopGemPopupData data)
    {
        EssentialInit(data, true);
        gemSection.Init();
    }

    public void OnBackgroundClicked() => ClosePopup();
}
