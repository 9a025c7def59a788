/*
 * Leads the player through the first battle as a chain of states held in tutorialState. The
 * constructor blocks the members' buttons and starts the first stroke lesson, and catching a
 * practice creature moves the chain on through OnPracticeCreatureCaught. The skill lesson, in the
 * other part of the class, is the exception and advances by its own events. After it come the
 * training waves, counted by trainingCount, until EndTutorial frees the buttons, starts the real
 * level and lets the boss come down.
 */
using static FirstTutorialState;
using static InputGestureType;

/// <summary>The first battle's boss: it stages the lessons from out of sight, and then comes down to be caught.</summary>
public sealed partial class BossSkill10Tutorial : BossSkillBehavior
{
    private const int LambId = 10;
    private const int CrabId = 13;
    private const float GentleSpeed = 2.5f;
    private const float LowestTrainingHeight = -5;
    private const float HighestTrainingHeight = -3;

    /// <summary>Practice creatures hurry into view, down to this height, where their symbols stay under the guide's words.</summary>
    public const float EntranceHeight = 0.4f;
    private const float EntranceSpeed = 20;
    private const float OverlayDepth = PlaySceneLayout.LessonDepth;

    /// <summary>The boss, and the creature just caught, which still counts.</summary>
    private const int CountOfEmptiedField = 2;

    private static readonly int[] HeightsToAwaitCatch = [-3, -4];

    private readonly Bag<Entity> myTeam = Combatants.Team;
    private readonly TutorialIngameManager tutorialManager;
    private FirstTutorialState tutorialState = guide_drawHorizontal;
    /// <summary>
    /// Number of the next wave. Waves 0 to 2 send creatures, and 3 ends the tutorial.
    /// </summary>
    private int trainingCount;

    public BossSkill10Tutorial(Entity self, SkillParams skillParams) : base(self, skillParams)
    {
        // The skill lesson unblocks one member, and EndTutorial unblocks those that are left.
        foreach (Entity member in myTeam)
            member.MemberObject()!.IsButtonBlocked = true;

        Listen(GameEventType.OnRemoveMonster, OnRemoveMonster);
        // Has to be spawned before Say and TeachStroke, since both work through tutorialManager.
        tutorialManager = Templates.Get(TutorialIngameLayout.Path).Spawn().Get<TutorialIngameManager>().At(0, 0, OverlayDepth);
        Say("TUT_DRAWLINE");
        TeachStroke(guide_drawHorizontal, horizonLine, spawnProportion: 0.75f);
    }

    /// <summary>Until this is set the boss must not be caught, or the lessons would never end.</summary>
    public bool endTutorialFlag { get; private set; }

    /// <summary>
    /// Drawn anew at each read, so two creatures of one wave usually stop at different heights.
    /// </summary>
    private static float TrainingHeight => Chance.Range(LowestTrainingHeight, HighestTrainingHeight);

    protected override void OnUpdate(float dt)
    {
        if (checkUseSkillFlag)
            CheckForSkillUse();
        base.OnUpdate(dt);
    }

    protected override void OnMonsterDefeated(DamageInfo info)
    {
        base.OnMonsterDefeated(info);
        // The boss's own defeat must not move the lessons on, nor that of anything without a
        // WildComponent.
        if (info.target != self && info.target.HasComponent<WildComponent>())
            OnPracticeCreatureCaught();
    }

    private void OnPracticeCreatureCaught()
    {
        // There is no case for guide_useSkill, because that lesson is ended by OnRemoveMonster and
        // not by a catch here.
        switch (tutorialState)
        {
            case guide_drawHorizontal:
                tutorialManager.EnableDrawTutorial(horizonLine, false);
                TeachStroke(guide_drawVertical, verticalLine, spawnProportion: 0.25f);
                break;
            case guide_drawVertical:
                tutorialManager.EnableDrawTutorial(verticalLine, false);
                TeachStroke(guide_drawHorizontalAgain, horizonLine, spawnProportion: 0.4f);
                break;
            case guide_drawHorizontalAgain:
                tutorialManager.EnableDrawTutorial(horizonLine, false);
                SetupSkillTutorial();
                break;
            // The next wave waits for an empty field. Of the two creatures that open the training,
            // the first catch leaves a count of 3 (boss, caught, remaining) and does nothing,
            // while the second gives 2 and sends wave 0.
            case guide_training when GameTools.monsterOnScreenCount <= CountOfEmptiedField:
                SendTrainingWave(trainingCount++);
                break;
        }
    }

    private void Say(string textKey) => tutorialManager.dialogText.Init(GameTools.GetLocalization(textKey));

    private void TeachStroke(FirstTutorialState lesson, InputGestureType symbol, float spawnProportion)
    {
        // The state names the lesson whose creature is on its way, so that the catch is matched to
        // the right case.
        tutorialState = lesson;
        CreateMonsterForDrawTutorial(symbol, spawnProportion, GentleSpeed, targetY: 0, turnOnDrawGuide: true);
    }

    /// <summary>
    /// Reached after the skill lesson, or straight from SetupSkillTutorial if no member has a skill
    /// to teach.
    /// </summary>
    private void SetupGuideTrainingTutorial()
    {
        tutorialState = guide_training;
        tutorialManager.Dismiss();
        CreateMonsterForDrawTutorial(verticalLine, 0.25f, GentleSpeed, TrainingHeight);
        CreateMonsterForDrawTutorial(horizonLine, 0.65f, monsterSpd: 2.8f, TrainingHeight);
    }

    private void SendTrainingWave(int wave)
    {
        switch (wave)
        {
            case 0:
                CreateMonsterForDrawTutorial(
                    [horizonLine, horizonLine, horizonLine], 0.2f, GentleSpeed, TrainingHeight, monsterId: CrabId);
                break;
            case 1:
                CreateMonsterForDrawTutorial(
                    [horizonLine, horizonLine, verticalLine], 0.2f, GentleSpeed, TrainingHeight, monsterId: CrabId);
                CreateMonsterForDrawTutorial([verticalLine, horizonLine], 0.8f, monsterSpd: 2.7f, TrainingHeight);
                break;
            case 2:
                CreateMonsterForDrawTutorial(
                    [verticalLine, horizonLine, horizonLine, arrowUp, arrowUp], 0.8f, monsterSpd: 1, TrainingHeight);
                break;
            // EndTutorial changes the state, so later catches no longer come here.
            default:
                EndTutorial();
                break;
        }
    }

    private void CreateMonsterForDrawTutorial(
        InputGestureType gesture, float spawnProportion, float monsterSpd, float targetY, bool turnOnDrawGuide = false) =>
        CreateMonsterForDrawTutorial([gesture], spawnProportion, monsterSpd, targetY, turnOnDrawGuide);

    private void CreateMonsterForDrawTutorial(
        List<InputGestureType> gesture, float spawnProportion, float monsterSpd, float targetY, bool turnOnDrawGuide = false,
        int monsterId = LambId)
    {
        // Spawned with as many health points as there are symbols to draw, so the list replaced
        // below keeps its length. A five-symbol creature gets a health of 5.
        Entity creature = SpawnMonster(monsterId, spawnProportion, gesture.Count, GestureDifficultyType.easySet1, monsterSpd);
        List<InputGestureType> symbols = creature.GetComponent<HealthComponent>().curGestureList;
        symbols.Clear();
        symbols.AddRange(gesture);
        // Comes after the symbols are replaced, since the bar is built from that list.
        creature.GetComponent<MediatorComponent>().InitHealthBar(symbols, lives: 1, FlatHealthBarManager.SameCreature);

        // The drawing guide appears only when the creature reaches its height, and shows the first
        // symbol alone. Without turnOnDrawGuide there is no callback.
        var stand = new WildHoldHeightBehavior(
            creature, targetY, turnOnDrawGuide ? () => tutorialManager.EnableDrawTutorial(gesture[0], true) : null);
        // The same stand object serves as default and as the behavior set on arrival, so both lead
        // to the same height.
        creature.GetComponent<BehaviorComponent>().defaultBehavior = stand;
        // The entrance is a fast drop at speed 20 to EntranceHeight with x unchanged. Only then
        // does stand take over and bring the creature to targetY.
        creature.SetBehavior(new WildMoveToTargetPosition(
            creature, creature.Position().WithY(EntranceHeight), arrived => arrived.SetBehavior(stand), EntranceSpeed));
    }

    private void EndTutorial()
    {
        (endTutorialFlag, tutorialState) = (true, endofTutorial);
        StorePurchaser.Instance.AnalyticPassTutorial();
        // The boss stops at -3 or -4, and AwaitCatch runs once it is there.
        subBehavior = new WildHoldHeightBehavior(self, Chance.Pick(HeightsToAwaitCatch), AwaitCatch);
        foreach (Entity member in myTeam)
        {
            // The pupil of the skill lesson was unblocked earlier, so it is passed over and its
            // cooldown is not started afresh.
            if (member.MemberObject() is not { IsButtonBlocked: true } button)
                continue;

            button.SetStartingCooldown();
            button.IsButtonBlocked = false;
        }

        Service.Get<GameLogicSystem>().TurnFromTutorialToStartLevel();
    }

    /// <summary>From here on it is a standing creature like the others, and so comes back if it is blown out of reach.</summary>
    private void AwaitCatch()
    {
        // Hands the hold to the creature itself before this boss behavior is switched off, or
        // nothing would keep it at its height.
        self.SetBehavior(subBehavior);
        IsActive = false;
    }
}
