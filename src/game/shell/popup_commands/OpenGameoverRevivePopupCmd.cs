/// <summary>Opens the offer of a revive at the end of an adventure run.</summary>
public sealed class OpenGameoverRevivePopupCmd : Command
{
    [Inject] public required GameoverRevivePopupData data { get; init; }

    public override void Execute() => ObjectPool.Spawn<GameoverRevivePopupManager>("UIPrefab/GameoverRevivePopup")?.Init(data);
}
