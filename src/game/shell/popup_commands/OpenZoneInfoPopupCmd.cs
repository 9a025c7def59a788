/// <summary>Opens a zone's information.</summary>
public sealed class OpenZoneInfoPopupCmd : Command
{
    [Inject] public required ZoneInfoPopupData data { get; init; }

    /// <summary>
    /// A null spawn makes this a silent no-op, because Init is called conditionally.
    /// </summary>
    public override void Execute() => ObjectPool.Spawn<ZoneInfoPopupManager>("UIPrefab/ZoneInfoPopup")?.Init(data);
}
