/// <summary>Opens the gem shop inside a battle.</summary>
public sealed class OpenGemShopPopupCmd : Command
{
    [Inject] public required ShopGemPopupData popupData { get; init; }

    public override void Execute() => ObjectPool.Spawn<ShopGemPopupManager>("UIPrefab/ShopGemPopup")?.Init(popupData);
}
