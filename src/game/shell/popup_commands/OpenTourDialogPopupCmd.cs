/// <summary>Opens the narration of creatures entering and leaving a duel.</summary>
public sealed class OpenTourDialogPopupCmd : Command
{
    [Inject] public required TourDialogPopupData data { get; init; }

    public override void Execute() => ObjectPool.Spawn<TourDialogPopupManager>("UIPrefab/TourDialogPopup")?.Init(data);
}
