/// <summary>Asks for the popup in which a creature evolves.</summary>
public sealed class EvolvePopupData(int zbtId, int layerZPriority) : PopupBaseData(layerZPriority)
{
    public readonly int zbtId = zbtId;
}
