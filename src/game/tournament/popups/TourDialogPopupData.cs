/// <summary>Asks for the narration of creatures entering and leaving a duel.</summary>
public sealed class TourDialogPopupData(
    Entity teamEntity, Entity enemyEntity, TourDialogPart[] tourDialogParts, int layerZPriority)
    : PopupBaseData(layerZPriority)
{
    public readonly Entity teamEntity = teamEntity;
    public readonly Entity enemyEntity = enemyEntity;
    public readonly TourDialogPart[] tourDialogParts = tourDialogParts;
}
