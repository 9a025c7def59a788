/// <summary>Opens the offer of a battle without cooldowns.</summary>
public sealed class OpenNoCooldownPopupCmd : Command
{
    [Inject] public required PopupBaseData data { get; init; }

    public override void Execute() => ObjectPool.Spawn<NoCooldownPopupManager>("UIPrefab/NoCooldownPopup")?.Init(data);
}
