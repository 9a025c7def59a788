/// <summary>The notice of the year-end event.</summary>
public sealed class NewUpdatePopupManager : PopupBase
{
    public void Init(NewUpdatePopupData data) => EssentialInit(data, false);
}
