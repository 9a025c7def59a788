/// <summary>Opens the popup that redeems gift codes.</summary>
public sealed class OpenGiftCodePopupCmd : Command
{
    [Inject] public required PopupBaseData data { get; init; }

    public override void Execute() => ObjectPool.Spawn<GiftCodePopupManager>("UIPrefab/GiftCodePopup")?.Init(data);
}
