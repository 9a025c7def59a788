/// <summary>Asks for the choice of the next creature to send into a duel.</summary>
public sealed class ChangeMonsterPopupData(
    TournamentSceneInit tournamentData, Entity teamEntity, Entity enemyEntity, int layerZPriority) : PopupBaseData(layerZPriority)
{
    public readonly TournamentSceneInit tournamentData = tournamentData;
    public readonly Entity teamEntity = teamEntity;
    public readonly Entity enemyEntity = enemyEntity;
}
