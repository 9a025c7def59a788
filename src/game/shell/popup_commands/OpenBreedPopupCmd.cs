/// <summary>Opens the popup that shows what an egg has hatched.</summary>
public sealed class OpenBreedPopupCmd : Command
{
    [Inject] public required BreedPopupData data { get; init; }

    public override void Execute() => ObjectPool.Spawn<BreedPopupManager>("UIPrefab/BreedPopup")?.Init(data);
}
