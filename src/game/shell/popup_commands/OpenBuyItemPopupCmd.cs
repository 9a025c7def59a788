/// <summary>Opens the item shop as a popup.</summary>
public sealed class OpenBuyItemPopupCmd : Command
{
    [Inject] public required BuyItemPopupData data { get; init; }

    public override void Execute() => ObjectPool.Spawn<BuyItemPopupManager>("UIPrefab/BuyItemPopup")?.Init(data);
}
