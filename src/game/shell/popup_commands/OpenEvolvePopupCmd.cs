/// <summary>Opens the popup in which a creature evolves.</summary>
public sealed class OpenEvolvePopupCmd : Command
{
    [Inject] public required EvolvePopupData popupData { get; init; }

    public override void Execute() => ObjectPool.Spawn<EvolvePopupManager>("UIPrefab/EvolvePopup")?.Init(popupData);
}
