/// <summary>Opens the gem packs for a payment that lacks gems.</summary>
public sealed class OpenBuyGemPopupCmd : Command
{
    [Inject] public required BuyGemPopupData popupData { get; init; }

    public override void Execute() => ObjectPool.Spawn<BuyGemPopupManager>("UIPrefab/BuyGemPopup")?.Init(popupData);
}
