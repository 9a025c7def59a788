/// <summary>Asks for the offer to unlock a zone of the zone list.</summary>
public sealed class UnlockAreaPopupData(LevelItemInfos levelInfo, int layerZPriority) : PopupBaseData(layerZPriority)
{
    public readonly LevelItemInfos levelInfo = levelInfo;
}
