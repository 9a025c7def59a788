/// <summary>Tells whose creature is down, then leads to the choice of the next one or to the duel's result.</summary>
public sealed class DialogState_MonsterFaint(TourDialogPopupManager popup) : DialogState(popup, seconds: 2.5f)
{
    private const int ResultLayer = 2;

    /// <summary>The dialog outlives the opening of the next popup, so that the turns never see a moment without one.</summary>
    private const float OverlapSeconds = 0.3f;

    private string? monsterFaintedTag;
    private int numOfMonsterLeft;
    private float delayTurnOff;

    private TournamentSceneInit Scene => popup.popupData.tournamentData;

    public override void Init()
    {
        Entity fainted = Team.IsBeaten() ? Team : Enemy;
        SaveHitPoints(fainted);
        (monsterFaintedTag, numOfMonsterLeft) = (fainted.Tag, fainted.Duellist().numOfMonsterLeft);
        if (fainted == Team)
        {
            Say($"YOUR {NameOf(Team)} IS DOWN!");
            return;
        }

        Enemy.Duellist().nextMonsterData = Scene.enemyParticipants.Find(participant => !participant.IsFainted);
        Say($"THE OPPONENT'S {NameOf(Enemy)} IS DOWN!");
    }

    public override bool OnUpdate(float dt)
    {
        if (countdown <= 0)
            return (delayTurnOff -= dt) > 0;
        if (!base.OnUpdate(dt))
            OpenNextPopup();
        return true;
    }

    private void OpenNextPopup()
    {
        delayTurnOff = OverlapSeconds;
        if (numOfMonsterLeft > 0)
        {
            Scene.OpenChangePopup();
            return;
        }

        Service.Get<SignalManager>().openTournamentGameoverPopupSignal.Dispatch(
            new TournamentGameoverPopupData(isWinning: monsterFaintedTag == GameTools.TourEnemyTag, ResultLayer));
    }
}
