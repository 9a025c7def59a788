/// <summary>Opens the adventure's pause popup or, in a challenge, the one it shares with the arena.</summary>
public sealed class OpenPausePopupCmd : Command
{
    [Inject] public required PausePopupData data { get; init; }

    public override void Execute()
    {
        if (GameTools.lastScene == SceneEnum.SurvivalScene)
            Service.Get<SignalManager>().openTourPausePopupSignal.Dispatch(new TourPausePopupData(data.layerZPriority));
        else
            ObjectPool.Spawn<PausePopupManager>("UIPrefab/PausePopup")?.Init(data);
    }
}
