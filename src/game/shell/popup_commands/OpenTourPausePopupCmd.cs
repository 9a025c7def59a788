/// <summary>Opens the pause popup of a duel or a challenge level.</summary>
public sealed class OpenTourPausePopupCmd : Command
{
    [Inject] public required TourPausePopupData data { get; init; }

    public override void Execute() => ObjectPool.Spawn<TourPausePopupManager>("UIPrefab/TourPausePopup")?.Init(data);
}
