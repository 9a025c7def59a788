/// <summary>Opens the choice of the next creature in a duel.</summary>
public sealed class OpenChangeMonsterPopupCmd : Command
{
    [Inject] public required ChangeMonsterPopupData data { get; init; }

    public override void Execute() => ObjectPool.Spawn<ChangeMonsterPopupManger>("UIPrefab/ChangeMonsterPopup")?.Init(data);
}
