/// <summary>Asks for the narration of creatures entering and leaving a duel.</summary>
public sealed class TourDialogPopupData(
    TournamentSceneInit tournamentData, Entity teamEntity, Entity enemyEntity, TourDialogPart[] tourDialogParts,
    int layerZPriority) : PopupBaseData(layerZPriority)
{
    public readonly TournamentSceneInit tournamentData = tournamentData;
    public readonly Entity teamEntity = teamEntity;
    public readonly Entity enemyEntity = enemyEntity;
    public readonly TourDialogPart[] tourDialogParts = tourDialogParts;
}
