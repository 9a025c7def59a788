/// <summary>Opens the draw of reward balls at the end of an adventure run.</summary>
public sealed class OpenGameoverRewardPopupCmd : Command
{
    [Inject] public required GameoverRewardPopupData data { get; init; }

    public override void Execute() => ObjectPool.Spawn<GameoverRewardPopupManager>("UIPrefab/GameoverRewardPopup")?.Init(data);
}
