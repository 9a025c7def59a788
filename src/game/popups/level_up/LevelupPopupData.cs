/// <summary>Asks for the popup in which a creature gains a level.</summary>
public sealed class LevelupPopupData(int zbtId, int layerZPriority) : PopupBaseData(layerZPriority)
{
    public readonly int zbtId = zbtId;
}
