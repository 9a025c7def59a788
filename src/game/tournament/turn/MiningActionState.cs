/// <summary>One side's attack: slots appear, the player draws in time to launch or stop their shots, and they fire.</summary>
public sealed partial class MiningActionState : TournamentState
{
    private const float AppearanceDelay = 0.3f;
    private const float OpeningSeconds = 0.6f;
    private const float AttackSlotInterval = 0.12f;
    private const float DefenceSlotInterval = 0.35f;
    private const float DefenceTimeShare = 0.5f;
    private const float HurriedTimeShare = 0.65f;
    private const float WarningTimeShare = 0.35f;
    private const int MostRandomExtraSymbols = 2;
    private const int DefenceExtraSymbols = 2;
    private const int MostSlotsRevealed = 2;

    private readonly TournamentSceneInit tournamentData;
    private readonly Entity self;
    private readonly Entity enemy;
    private readonly TourHealthComponent selfHealth;
    private readonly TourMonsterComponent selfMonsterData;
    private readonly bool isAtkPhase;
    private readonly bool lessTimeFlag;
    private readonly int minNumOfProj;
    private readonly int maxNumOfProj;
    private readonly int damagePerProjectile;
    private readonly EleType damElement;

    private float timeBarRecoverDur;
    private float timeBarRecoverCountdown;
    private float actionDuration;
    private float actionCountdown;
    private float actionDangerThreshold;
    private float firingProjCountdown;
    private bool actionInProgress;
    private int numOfProj;

    // Sets of slots: those used in this phase, those whose symbols have been revealed, and those cleared.
    private int activeProjSlot;
    /// <summary>
    /// Both sets below only grow during a phase, and each stays inside the one before: a slot is
    /// revealed only from activeProjSlot and cleared only while it is open.
    /// </summary>
    private int showHpFlag;
    private int drawSuccessFlag;
    /// <summary>
    /// Indexed by slot number, not by order of appearance; a slot outside activeProjSlot holds 0.
    /// </summary>
    private List<int> projectileSlotHP = [];

    public MiningActionState(TournamentSceneInit tournamentData, Entity self, Entity enemy, bool lessTimeFlag)
    {
        (this.tournamentData, this.self, this.enemy, this.lessTimeFlag) = (tournamentData, self, enemy, lessTimeFlag);
        (selfHealth, selfMonsterData) = (self.DuelHealth(), self.Duellist());
        // Decides what clearing a slot does: when the player's side attacks it earns a shot,
        // otherwise it destroys one that is waiting.
        isAtkPhase = self.Tag == GameTools.TourTeamTag;

        TierGeneralInfo tier = GameTools.tierInfoDictionary[selfMonsterData.monsterData.monsterConfigData.TIER];
        (minNumOfProj, maxNumOfProj) = (tier.minMiningProj, tier.maxMiningProj);
        // Divided by the tier's largest slot count, not by the count drawn, so fewer slots make a
        // weaker volley. The remainder is dropped: 100 over a maximum of 6 gives 16 a shot, and
        // four hits carry 64 before the multiplier.
        damagePerProjectile = selfMonsterData.GetBaseAtk() / maxNumOfProj;
        damElement = selfMonsterData.GetAttackElement();
    }

    private List<MiningProjectileManager> Slots => selfMonsterData.monsterMediator.projectileSlots;

    /// <summary>The slots that show symbols now.</summary>
    private int OpenSlots => showHpFlag & ~drawSuccessFlag;

    private int curHpShowNumber => SlotSets.Count(OpenSlots);

    public override void Init()
    {
        (actionCountdown, actionInProgress) = (0, true);
        tournamentData.ClearRing();
        tournamentData.IsFiring = false;
        // The player's creature is passed in both phases: it is self in attack and enemy in
        // defence.
        tournamentData.BeginPhase(isAtkPhase ? self : enemy);
        // Without slots no countdown is started here, and actionInProgress stays true.
        if (selfHealth.GetFinalHp() > 0)
            SetupProjectileSlot();
    }

    public override bool OnUpdate(float dt)
    {
        // One countdown at most moves per update. Each stage starts the next as it ends:
        // RecoverTimeBar sets actionCountdown, and StartFiringProjectile zeroes that and sets
        // firingProjCountdown, whose end makes this return false.
        if (timeBarRecoverCountdown > 0)
            RecoverTimeBar(dt);
        else if (actionCountdown > 0)
            CountDownDrawing(dt);
        else if (firingProjCountdown > 0)
            CountDownFiring(dt);
        return actionInProgress;
    }

    public override bool OnGestureDrawn(InputGestureType gesture)
    {
        // Strokes count only while the drawing clock runs, not during the opening or the firing.
        if (actionCountdown <= 0)
            return false;

        bool isTaken = false;
        int clearedBefore = drawSuccessFlag;
        // The set is worked out once, before Offer changes drawSuccessFlag. Each open slot is
        // offered the stroke, so a single stroke can take a symbol from two slots.
        foreach (int slot in SlotSets.Members(OpenSlots))
            isTaken |= Offer(gesture, slot);

        if (drawSuccessFlag == clearedBefore)
            return isTaken;
        // Clearing the last slot ends the drawing time early. Otherwise a slot has just closed,
        // and another may have to open so that symbols stay up.
        if (drawSuccessFlag == activeProjSlot)
            StartFiringProjectile();
        else
            ShowProjectileHpBar();
        return true;
    }

    /// <summary>With symbols up, the stroke was the wrong one; otherwise there was nothing to hit.</summary>
    public override void OnGestureRefused(InputGestureType read)
    {
        if (actionCountdown <= 0 || OpenSlots == 0)
        {
            tournamentData.strokeVerdict.ShowMiss();
            return;
        }

        tournamentData.strokeVerdict.ShowWrongSymbol(read);
        foreach (int slot in SlotSets.Members(OpenSlots))
            Slots[slot].ShakeBar();
    }

    private void SetupProjectileSlot()
    {
        // Range leaves out its upper bound, hence the + 1.
        numOfProj = Chance.Range(minNumOfProj, maxNumOfProj + 1);
        activeProjSlot = SlotSets.Choose(numOfProj);
        showHpFlag = drawSuccessFlag = 0;
        projectileSlotHP = SlotSets.ShareOut(DrawSymbolCount(), activeProjSlot);

        float interval = isAtkPhase ? AttackSlotInterval : DefenceSlotInterval;
        Sequence appearance = Tween.Sequence().AppendInterval(AppearanceDelay);
        foreach (int slot in SlotSets.Members(activeProjSlot))
            appearance.AppendCallback(() => Appear(Slots[slot])).AppendInterval(interval);
        tournamentData.BringUpSlots(appearance);
        // Lasts 0.3 s longer than the sequence built above: four slots in defence give 0.6 + 4 *
        // 0.35 = 2 s against 1.7 s, and in attack 1.08 s against 0.78 s.
        timeBarRecoverDur = timeBarRecoverCountdown = OpeningSeconds + SlotSets.Count(activeProjSlot) * interval;
        tournamentData.turnSign.Announce(isAtkPhase);
    }

    private int DrawSymbolCount()
    {
        static int RandomExtra() => Chance.Range(0, MostRandomExtraSymbols + 1);

        // At least one symbol for each slot. If the next number is 5, an attack draws 5 to 7 and a
        // defence 7 to 11. ShareOut then adds one on the last slot: 7 symbols over four slots
        // become 1, 2, 2 and 3.
        int symbols = Math.Max(tournamentData.GetNextNumOfGestures() + RandomExtra(), numOfProj);
        return isAtkPhase ? symbols : symbols + RandomExtra() + DefenceExtraSymbols;
    }

    private void Appear(MiningProjectileManager slot)
    {
        // In attack only a marker appears, and Offer summons the shot once the slot is cleared. In
        // defence the shot waits from the start.
        if (isAtkPhase)
            slot.SummonInterestingPoint();
        else
            slot.SummonProjectile(damagePerProjectile);
    }

    private void RecoverTimeBar(float dt)
    {
        timeBarRecoverCountdown -= dt;
        // Fills from 0 to 1; Max keeps an overshoot in the last step from pushing it past 1.
        tournamentData.SetTimeBar(1 - MathF.Max(timeBarRecoverCountdown, 0) / timeBarRecoverDur);
        if (timeBarRecoverCountdown > 0)
            return;

        // Of 10 seconds an attack keeps all, a defence 5 and a hurried defence 10 * 0.5 * 0.65 =
        // 3.25.
        float share = (isAtkPhase ? 1 : DefenceTimeShare) * (lessTimeFlag ? HurriedTimeShare : 1);
        actionDuration = actionCountdown = tournamentData.GetNextAtkDefDuration() * share;
        actionDangerThreshold = WarningTimeShare * actionDuration;
        ShowProjectileHpBar();
    }

    private void CountDownDrawing(float dt)
    {
        actionCountdown -= dt;
        tournamentData.SetTimeBar(actionCountdown / actionDuration);
        // Must come before the time-out check: on the last step StartFiringProjectile switches the
        // warning off again, and in the other order it would stay on.
        if (actionCountdown < actionDangerThreshold)
            tournamentData.dangerousNoti.SetActive(true);
        if (actionCountdown <= 0)
            StartFiringProjectile();
    }

    /// <summary>Reveals slots until one or two show symbols.</summary>
    private void ShowProjectileHpBar()
    {
        int hidden = SlotSets.Count(activeProjSlot & ~showHpFlag);
        // Gives 1 or 2, or just 1 when a single slot is hidden. With one slot already open, a
        // target of 1 reveals nothing and a target of 2 reveals one more.
        int target = 1 + Chance.Range(0, Math.Min(MostSlotsRevealed, hidden));
        for (int toReveal = Math.Min(target - curHpShowNumber, hidden); toReveal > 0; toReveal--)
        {
            // PickFrom would loop forever on an empty set; capping toReveal at hidden prevents
            // that. Setting the bit below keeps the next pick off this slot.
            int slot = SlotSets.PickFrom(activeProjSlot & ~showHpFlag);
            Slots[slot].SetGesture(tournamentData.GetRandomGestureList(projectileSlotHP[slot]));
            GameTools.SetBit(ref showHpFlag, slot, true);
        }
    }

    private bool Offer(InputGestureType gesture, int index)
    {
        MiningProjectileManager slot = Slots[index];
        if (!slot.SubstractHealth(gesture))
            return false;

        Audio.Play("sfx_rightGes");
        // The stroke was taken, but the slot counts as cleared only when its last symbol is gone.
        if (slot.HasSymbols)
            return true;

        GameTools.SetBit(ref drawSuccessFlag, index, true);
        if (isAtkPhase)
            slot.SummonProjectile(damagePerProjectile);
        else
            slot.RemoveProjectile();
        return true;
    }
}
