/// <summary>One button turn: the player clears a row of symbols against the clock, then chooses to attack or to shield.</summary>
public sealed class TournamentState_Action(TournamentSceneInit tournamentData, Entity self, Entity enemy) : TournamentState
{
    /// <summary>
    /// Seconds the time bar takes to refill before a row is dealt. At zero OnUpdate would never
    /// reach RefillTimeBar, which calls DealRow, so no row would come.
    /// </summary>
    private const float timeBarRecoverDur = 1;

    private readonly TourHealthComponent selfHealth = self.DuelHealth();

    private float timeBarRecoverCountdown = timeBarRecoverDur;
    private float actionDuration;
    /// <summary>
    /// Stays at zero through the refill, which is what makes OnGestureDrawn refuse strokes.
    /// Clearing the row does not stop it, so a button has to be tapped before it runs out, or the
    /// turn ends as a miss.
    /// </summary>
    private float actionCountdown;
    private int curGesFocusIndex;
    private bool actionInProgress = true;

    public override void Init()
    {
        (timeBarRecoverCountdown, actionCountdown, actionInProgress) = (timeBarRecoverDur, 0, true);
        tournamentData.SetTimeBar(0);
        tournamentData.actionText.SetActive(false);
        tournamentData.atkButton.SetCallback(OnAttackBtnClicked);
        tournamentData.defButton.SetCallback(OnDefBtnClicked);
        ResetButtons();
        tournamentData.BeginPhase(self);
    }

    public override bool OnUpdate(float dt)
    {
        if (timeBarRecoverCountdown > 0)
            RefillTimeBar(dt);
        else if (actionCountdown > 0)
            CountDownAction(dt);
        return actionInProgress;
    }

    public override bool OnGestureDrawn(InputGestureType gesture)
    {
        // While the time bar refills, the hidden blocks still hold the last row's symbols.
        if (actionCountdown <= 0 || !tournamentData.ContainGesture(gesture, curGesFocusIndex))
            return false;

        // The increment follows the deletion, so the current symbol goes and the focus moves to
        // the next. In a row of three, the third right stroke makes the index 3, which equals the
        // count and brings out the buttons.
        tournamentData.DeleteGesture(gesture, curGesFocusIndex++);
        if (curGesFocusIndex == tournamentData.curNumOfGestures)
        {
            OfferButtons();
            return false;
        }

        tournamentData.RearrangeHpBlocks(curGesFocusIndex);
        Audio.Play("sfx_rightGes");
        return false;
    }

    private void ResetButtons()
    {
        // ResetAtkDef must run before the labels are written, because it rolls the figures they
        // show: a base attack of 100 becomes about 92 to 110. OnDefBtnClicked reads the same roll
        // later, so its power matches the label.
        TourMonsterComponent duellist = self.Duellist();
        duellist.ResetAtkDef();
        tournamentData.atkButton.SetButtonActive(false);
        tournamentData.atkButton.SetButtonText($"ATTACK\n<size=70%>{duellist.GetCurAtk()} damages");
        tournamentData.defButton.SetButtonActive(false);
        tournamentData.defButton.SetButtonText($"DEFFENCE\n<size=70%>+{duellist.GetCurDef()} shields");
    }

    private void RefillTimeBar(float dt)
    {
        // Clamping at zero makes the equality test below dependable after a long frame. With 0.25
        // left the bar stands at 0.75; a frame of 0.4 then gives exactly 0, a full bar and a new
        // row.
        timeBarRecoverCountdown = MathF.Max(timeBarRecoverCountdown - dt, 0);
        tournamentData.SetTimeBar(1 - timeBarRecoverCountdown / timeBarRecoverDur);
        if (timeBarRecoverCountdown == 0)
            DealRow();
    }

    private void DealRow()
    {
        actionDuration = actionCountdown = tournamentData.GetNextAtkDefDuration();
        tournamentData.SetGestures(tournamentData.GetRandomGestureList(tournamentData.GetNextNumOfGestures()));
        curGesFocusIndex = 0;
    }

    private void CountDownAction(float dt)
    {
        actionCountdown -= dt;
        tournamentData.SetTimeBar(actionCountdown / actionDuration);
        if (actionCountdown > 0)
            return;

        tournamentData.HideSymbolRow();
        Service.Get<TourNotificationCenter>().SetTeamNoti("MISS!");
        actionInProgress = false;
    }

    private void OfferButtons()
    {
        tournamentData.hpBlockHighlight.SetActive(false);
        tournamentData.atkButton.SetButtonActive(true);
        Audio.Play("sfx_skill_ready");
        // ResetButtons has left the shield button inactive, so a full shield needs just the new
        // label.
        if (selfHealth.IsShieldFull)
            tournamentData.defButton.SetButtonText("DEFFENCE\n<size=70%>MAX shields");
        else
            tournamentData.defButton.SetButtonActive(true);
    }

    private void OnAttackBtnClicked()
    {
        Audio.Play("sfx_startAttack");
        self.DuelView().attackPerform?.Perform(self, enemy);
        actionInProgress = false;
    }

    private void OnDefBtnClicked()
    {
        self.DuelView().defShieldObject.SetActive(true);
        self.RaiseShield(self.Duellist().GetCurDef());
        actionInProgress = false;
    }
}
