/// <summary>Opens the popup that sells a creature's candies.</summary>
public sealed class OpenBuyMonsterPopupCmd : Command
{
    [Inject] public required BuyMonsterPackageData popupData { get; init; }

    public override void Execute() => ObjectPool.Spawn<BuyMonsterPopupManager>("UIPrefab/BuyMonsterPopup")?.Init(popupData);
}
