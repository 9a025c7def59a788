/// <summary>Ink: after every so many catches, balls of ink curve out at the nearest wild creatures.</summary>
public sealed class Skill25_26 : PassiveSkill
{
    /// <summary>How high a ball flies at a creature that is no higher than its caster.</summary>
    private const float LeastRise = 1;

    private static readonly Vector3 BallOffset = new(0, 0, -0.23f);

    private readonly List<CurveProjectileData> curveProjs = [];
    private readonly MediatorComponent selfMediator;
    /// <summary>
    /// Counts towards monsterThreshold and goes back to zero when the passive triggers.
    /// </summary>
    private int defeatedMonsterCount;
    /// <summary>
    /// Seconds until the balls leave. Zero or less means that no volley is pending.
    /// </summary>
    private float fireProjCountdown = -1;

    public Skill25_26(ActiveSkillData data) : base(data)
    {
        SetSkillDuration(WholeBattle);
        selfMediator = self.GetComponent<MediatorComponent>();
    }

    private int numOfProjectile => RowCount(0);
    private int damage => RowCount(1);
    private int monsterThreshold => RowCount(2);
    private float projSpeed => EntryValue(0);
    private float projRadius => EntryValue(1);
    private float fireProjDelay => TimerEvent(0);
    private Template skillBtnEffectSample => Effect(0);
    private Template projectileEffectSample => Effect(1);
    private Template behitEffectSample => Effect(2);
    private Template concentrateEffect => Effect(3);
    private int projCount => curveProjs.Count;
    private MemberObjectManager Member => selfMediator.memberObject!;
    private Vector3 Start => OwnPosition + BallOffset;

    protected override void OnWildMonsterDefeated(DamageInfo info)
    {
        // The order of the two tests matters: during a cooldown the increment is skipped, so those
        // catches don't count. With a threshold of 5, the fifth catch outside a cooldown triggers
        // the volley.
        if (Member.IsCoolingDown() || ++defeatedMonsterCount < monsterThreshold)
            return;

        defeatedMonsterCount = 0;
        TriggerPassive();
    }

    protected override void OnUpdate(float dt)
    {
        base.OnUpdate(dt);
        // The first test keeps an idle countdown from firing every frame. From 0.01 a step of
        // 0.016 leaves -0.006, which fires once and then fails that test, so fireProjDelay has to
        // be above zero for a volley to come.
        if (fireProjCountdown > 0 && (fireProjCountdown -= dt) <= 0)
        {
            ShowOnSelf(concentrateEffect);
            AddDarkEnergyBallProjectile();
        }

        // Balls destroyed by a hit or by leaving the playground are dropped first, so that Fly
        // doesn't move them again.
        curveProjs.RemoveAll(static ball => ball.projectile.isDelete);
        for (int i = projCount - 1; i >= 0; i--)
            Fly(curveProjs[i], dt);
    }

    protected override void OnProjectileStartCollide(ProjectileManager projectile, Entity target)
    {
        // A ball is spent only when its damage lands; otherwise it flies on.
        if (!Dealdam(target, damage))
            return;

        AddBehitEffect(target, behitEffectSample);
        projectile.Destroy();
    }

    private void TriggerPassive()
    {
        ShowOnSelf(concentrateEffect);
        Member.TurnOnSkillBtnClickedEffect(skillBtnEffectSample);
        Member.SetCooldown(activeSkillData.skillConfigData.Cooldown);
        fireProjCountdown = fireProjDelay;
    }

    private void AddDarkEnergyBallProjectile()
    {
        Audio.Play("skill_projectile");
        List<Vector3> ends = GetTargets(numOfProjectile).ConvertAll(EndPointAt);
        // Must be read before the loop, since the first random point would make the list non-empty
        // and the other balls would then share that point. With 5 balls and 2 creatures, the 3
        // spare balls each pick one of the ends already listed.
        bool isFieldEmpty = ends.Count == 0;
        while (ends.Count < numOfProjectile)
            ends.Add(isFieldEmpty ? RandomEndPoint() : Chance.Pick(ends));

        foreach (Vector3 end in ends.Take(numOfProjectile))
        {
            // The flight time follows the rise alone, not the sideways distance: a rise of 6 at
            // speed 3 takes 2 seconds. The minimum keeps it positive when a random end lies below
            // the start.
            float duration = MathF.Max(LeastRise, end.Y - Start.Y) / projSpeed;
            var ball = new CurveProjectileData(projectileEffectSample, projRadius, Start, Start.WithX(end.X), end, duration);
            curveProjs.Add(ball);
            AddProjectile(ball.projectile);
        }
    }

    private Vector3 EndPointAt(Entity target)
    {
        Vector3 position = target.Position();
        // From a start height of 2, a creature at 1.5 is aimed at as if it were at 3, so the ball
        // still flies upwards.
        return new Vector3(position.X, position.Y > Start.Y ? position.Y : Start.Y + LeastRise, Start.Z);
    }

    private Vector3 RandomEndPoint() => new(
        GameTools.GetScreenWidthProportion(Chance.Value, projRadius),
        GameTools.GetScreenUpperHeightProportion(Chance.Value, 0, 0),
        Start.Z);

    private void Fly(CurveProjectileData ball, float dt)
    {
        ball.Update(dt);
        ball.projectile.SetMoveTo(ball.GetPosWorldView());
        if (GameTools.IsOutsidePlayground(ball.projectile.position, projRadius))
            ball.projectile.Destroy();
    }
}
