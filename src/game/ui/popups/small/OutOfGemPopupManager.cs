/// <summary>A popup that offers the way to the shop. The game asks through the message dialog instead.</summary>
public sealed class OutOfGemPopupManager : PopupBase
{
    public void Init(OutOfGemPopupData data) => EssentialInit(data, true);

    public void OnRandomClickToClose() => ClosePopup();

    /// <summary>The change of tab also closes this popup.</summary>
    public void OnGoToShopBtnClicked() => Service.Get<GemBarManager>().OnAddGemIconClicked();
}
