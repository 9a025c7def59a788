/// <summary>Opens the offer to unlock a zone.</summary>
public sealed class OpenUnlockAreaPopupCmd : Command
{
    [Inject] public required UnlockAreaPopupData popupData { get; init; }

    public override void Execute() => ObjectPool.Spawn<UnlockAreaPopupManager>("UIPrefab/UnlockAreaPopup")?.Init(popupData);
}
