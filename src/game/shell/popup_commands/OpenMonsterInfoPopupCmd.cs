/// <summary>Opens a creature's information.</summary>
public sealed class OpenMonsterInfoPopupCmd : Command
{
    [Inject] public required MonsterInfoPopupData data { get; init; }

    /// <summary>
    /// The manager is filled through InitMonsterInfoPopup rather than Init; a null spawn skips the
    /// call.
    /// </summary>
    public override void Execute() =>
        ObjectPool.Spawn<MonsterInfoPopupManager>("UIPrefab/MonsterInfoPopup")?.InitMonsterInfoPopup(data);
}
