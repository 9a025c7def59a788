/*
 * Runs the diving boss as a cycle of four states. It comes down to hoveringHeight, sweeps between
 * minX and maxX until attackCountdown runs out, dives straight down, strikes whoever it touches
 * and flies back to the middle to hover again. OnUpdate makes the timed changes, and the arrival
 * callbacks given to FlyTo make the others. Movement is done by replacing subBehavior, so a new
 * flight cancels the one before it. The calls for its school depend on health and run apart from
 * this cycle.
 */
using static GestureDifficultyType;

/// <summary>The diving boss: it sweeps from side to side, calls its school, and now and then drops on whoever is below.</summary>
public sealed class BossSkill18 : BossSkillBehavior
{
    private const int DefaultSchoolId = 16;
    private const float flyBackSpeed = 12;
    private const float flyAtkSpeed = 6;
    private const float SideMargin = 0.5f;
    private const int FirstHardLevel = 7;
    private const int LastSchoolHealth = 4;
    private const float FirstDiveEarliest = -0.5f;
    private const float FirstDiveLatest = 0.7f;

    private static readonly int[] HealthBetweenSchools = [4, 5];

    private readonly List<int> subMonsterId;
    private readonly SceneObject backgroundEffect;
    private readonly float hoveringHeight = GameTools.GetScreenUpperHeightProportion(0.3f, lowerPadding: 1, upperPadding: 2);
    private readonly float originalZ;
    private readonly float minX;
    private readonly float maxX;
    private readonly int sideMonHp = IsHardLevel ? 2 : 1;
    private State curState = State.state0_spawnAndMoveDown;
    /// <summary>
    /// False sends the next sweep to maxX, so the first one goes right.
    /// </summary>
    private bool sideFlag;
    private float attackCountdown;

    public BossSkill18(Entity self, SkillParams skillParams) : base(self, skillParams)
    {
        // Values 0 to 2 are the delays, so the school's ids start at 3. An empty list falls back
        // to DefaultSchoolId, since Chance.Pick needs something to choose from.
        subMonsterId = CreatureIdsFrom(3) is [_, ..] school ? school : [DefaultSchoolId];
        backgroundEffect = ShowOverField(bgEffectSample);
        subBehavior = new WildDefaultBehavior();
        originalZ = selfTrans.position.Z;

        // Takes the wider of the body and its longest health bar, so neither crosses the screen's
        // edge. With half widths of 1.2 and 0.9 the margin is 1.7, and a screen from -5 to 5 is
        // swept from -3.3 to 3.3.
        float margin = MathF.Max(selfTrans.halfWidth, GameTools.GetHealthbarHalfWidth(GameTools.maxHealth + 1)) + SideMargin;
        (minX, maxX) = (GameTools.screenMinX + margin, GameTools.screenMaxX - margin);
        attackCountdown = delayFirstAtk + Chance.Range(FirstDiveEarliest, FirstDiveLatest);

        // Must come before the loop, whose limit is the total health with the bonus included.
        AddBonusHealth();
        // Calls are spaced 4 or 5 health apart, counted up from the last one at 4. With a total of
        // 20 they might fall at 4, 8, 13 and 17.
        for (int hp = LastSchoolHealth; hp < selfHealth.GetTotalHP(); hp += Chance.Pick(HealthBetweenSchools))
            CallForHelpAt([hp], CallbackSchoolAttack);
    }

    private enum State
    {
        state0_spawnAndMoveDown,
        state1_hovering,
        state2_flyDownAttack,
        state3_flyBack,
    }

    private static bool IsHardLevel => GameTools.curLevelIndex >= FirstHardLevel;

    private float delayFirstAtk => skillParams.values[0];
    private float delayBetweenAtk => skillParams.values[1];
    private float delayRandomVariation => skillParams.values[2];
    private Template bgEffectSample => skillParams.effects[0];
    private float midX => (minX + maxX) / 2;

    protected override void OnUpdate(float dt)
    {
        base.OnUpdate(dt);
        if (curState == State.state0_spawnAndMoveDown && selfTrans.position.Y <= hoveringHeight)
            StartHovering();
        else if (curState == State.state1_hovering && (attackCountdown -= dt) <= 0)
            Dive();
    }

    protected override void OnExit()
    {
        backgroundEffect.Recycle();
        base.OnExit();
    }

    private static void ActionOnTarget(Entity member)
    {
        Audio.Play("SFX_PunchAttack_01");
        WildGroundAtk_DealDam.Shake(member).OnComplete(() =>
        {
            // Checked after the shake, since the member may have fallen in the meantime.
            if (member.IsStandingMember())
                member.TakeHit(1, SkillType.Normal);
        });
    }

    private void AddBonusHealth()
    {
        AddHealthByHundreds(9, 6);
        AddHealthBasedOnScore(3, scoreThreshold: 120);
        AddHealthBasedOnScore(5, scoreThreshold: 170);
        AddHealthBasedOnScore(5, scoreThreshold: 220);
        AddHealthBasedOnScore(8, scoreThreshold: 260);
        if (IsHardLevel)
            AddHealthBasedOnScore(15, scoreThreshold: 0);
    }

    private void StartHovering()
    {
        curState = State.state1_hovering;
        InitHovering(self);
    }

    /// <summary>One sweep across the field, which leads on to the next.</summary>
    private void InitHovering(Entity _)
    {
        // Arrival calls this method again, which keeps the sweeps going until a dive replaces
        // subBehavior. The side is read twice before it is flipped, so flight and facing agree.
        FlyTo(sideFlag ? minX : maxX, hoveringHeight, InitHovering);
        self.GetComponent<MediatorComponent>().Face(sideFlag ? -Vector3.UnitX : Vector3.UnitX);
        sideFlag = !sideFlag;
    }

    private void Dive()
    {
        curState = State.state2_flyDownAttack;
        // With a delay of 5 and a variation of 1, the next dive comes after 4 to 6 seconds of
        // hovering.
        attackCountdown = delayBetweenAtk + Chance.Range(-delayRandomVariation, delayRandomVariation);
        // Keeps the present x, so the dive is vertical, and stops half a width above the ground so
        // that the body does not sink into it.
        FlyTo(selfTrans.position.X, GameTools.groundY + selfTrans.halfWidth, OnFlyDownGroundAndAttack, flyAtkSpeed);
        Templates.Get(BossTemplates.DiveWarning).Spawn(new Vector3(selfTrans.position.X, GameTools.groundY, originalZ));
    }

    private void OnFlyDownGroundAndAttack(Entity _)
    {
        // Set before the flight back, whose arrival puts the state to hovering again.
        curState = State.state3_flyBack;
        AddBehitEffect(self, Templates.Get(BossTemplates.DiveImpact));
        DeterminTargetInCollision(selfTrans, ActionOnTarget);
        // Returns to the middle and not to where it dived from. From there StartHovering takes up
        // the sweep on the side that was next.
        FlyTo(midX, hoveringHeight, OnFinishFlyBack, flyBackSpeed);
    }

    private void OnFinishFlyBack(Entity _) => StartHovering();

    /// <summary>
    /// The sweeps give no speed and so pass 0, while the dive and the return name their own. The
    /// depth is held at originalZ throughout.
    /// </summary>
    private void FlyTo(float x, float y, Action<Entity> onArrival, float speed = 0) =>
        subBehavior = new WildMoveToTargetPosition(self, new Vector3(x, y, originalZ), onArrival, speed);

    private void CallbackSchoolAttack()
    {
        // The outer two are tougher on hard levels, with 2 health in place of 1, while the middle
        // one stays at 2.
        SpawnMonster(Chance.Pick(subMonsterId), proportion: 0.25f, sideMonHp, level7, speed: 4.4f);
        SpawnMonster(Chance.Pick(subMonsterId), proportion: 0.5f, health: 2, easySet3, speed: 5);
        SpawnMonster(Chance.Pick(subMonsterId), proportion: 0.75f, sideMonHp, level7, speed: 4.4f);
    }
}
