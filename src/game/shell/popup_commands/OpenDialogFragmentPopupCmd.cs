/// <summary>Opens the message dialog.</summary>
public sealed class OpenDialogFragmentPopupCmd : Command
{
    [Inject] public required DialogFragmentPopupData popupData { get; init; }

    /// <summary>
    /// Init receives the injected data only if Spawn returns a popup; otherwise nothing happens
    /// here.
    /// </summary>
    public override void Execute() =>
        ObjectPool.Spawn<DialogFragmentPopupManager>("UIPrefab/DialogFragmentPopup")?.Init(popupData);
}
