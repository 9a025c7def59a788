/// <summary>Asks for the popup that shows the creature an egg has hatched.</summary>
public sealed class BreedPopupData(int zbtId, int layerZPriority) : PopupBaseData(layerZPriority)
{
    public readonly int zbtId = zbtId;
}
