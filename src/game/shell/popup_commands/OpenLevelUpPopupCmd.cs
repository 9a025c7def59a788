/// <summary>Opens the popup in which a creature gains a level.</summary>
public sealed class OpenLevelUpPopupCmd : Command
{
    [Inject] public required LevelupPopupData popupData { get; init; }

    public override void Execute() => ObjectPool.Spawn<LevelupPopupManager>("UIPrefab/LevelUpPopup")?.Init(popupData);
}
