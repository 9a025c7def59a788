/// <summary>Opens the calendar of daily rewards.</summary>
public sealed class OpenDailyRewardPopupCmd : Command
{
    [Inject] public required DailyRewardPopupData data { get; init; }

    public override void Execute() => ObjectPool.Spawn<DailyRewardPopupManager>("UIPrefab/DailyRewardPopup")?.Init(data);
}
