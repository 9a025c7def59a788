/// <summary>Boxing: dashes from one wild creature to the next and punches them, and takes no harm meanwhile.</summary>
public sealed class Skill38_39 : ActiveSkillRoutine
{
    private const float squareDisThres = 0.25f;
    private const float checkTargetDelay = 0.2f;
    private const float rotateAngle = 50;
    private const float SwingShare = 0.2f;
    private const float ReturnTime = 0.3f;
    /// <summary>
    /// Far longer than a dash takes, because OnUpdate ends the skill once the member is home.
    /// </summary>
    private const float UntilItEndsItself = 1e6f;
    private const int StunValue = 2;

    private readonly MediatorComponent mediator;

    // The member's own spot, not where it is now: it may be cast in the middle of another dash, or of a challenge's attack.
    private readonly Vector3 originalPos;
    private readonly Vector3 originalLocalPos;

    private readonly int subscribeId = GameTools.popup_subscribeId;
    /// <summary>
    /// The hits still to come. Zero also means that the member is on its way home.
    /// </summary>
    private int numOfTarget;
    private WildTarget target;
    /// <summary>
    /// The middle of the screen is where the dash heads if no creature is found at the cast.
    /// </summary>
    private Vector3 targetPos = new(0, GameTools.screenMiddleY, 0);
    private int lastTargetId = Nobody;
    private float checkTargetCountdown;
    private float attackCountdown;

    public Skill38_39(ActiveSkillData data) : base(data)
    {
        mediator = self.GetComponent<MediatorComponent>();
        originalPos = self.GetComponent<MyZbtComponent>().survivalStandbyPos;
        originalLocalPos = mediator.memberObject!.originalMonsterLocalPos;
        // Has to come before OwnPosition is read, since the OnExit of an earlier dash puts the
        // member back on its own spot.
        EndEarlierDash();
        numOfTarget = RowCount(1);
        AddProjectile(new ProjectileManager(OwnPosition, selfTrans.forward, new CircleCollider(selfTrans.halfWidth)));
        FindNextTarget();
        // Must follow FindNextTarget, which replaces the whole position, Z included.
        targetPos.Z = OwnPosition.Z;
        SetSkillDuration(UntilItEndsItself);
        Listen(subscribeId, GameEventType.OnBeforeDealDam, OnTakingDamage);
    }

    private int damage => RowCount(0);
    /// <summary>
    /// A row with fewer than three values gives 0, which ShowPunch takes as no stun.
    /// </summary>
    private float stunDuration => activeSkillData.skillConfigData.Values.ElementAtOrDefault(StunValue);
    private float moveSpeed => EntryValue(0);
    private float attackDuration => EntryValue(1);
    private Template behitEffectSample => Effect(0);
    private Template stunEffectSample => Effect(1);
    private SceneObject Sprite => mediator.GetCharacterObject();

    protected override void OnUpdate(float dt)
    {
        base.OnUpdate(dt);
        // The member stands still until its punch is over.
        if (attackCountdown > 0)
        {
            attackCountdown -= dt;
            return;
        }

        // The timer runs only while hits are left and the creature aimed at is gone, so a new
        // search is made at most every 0.2 seconds.
        if (numOfTarget > 0 && target.Creature == null && (checkTargetCountdown -= dt) <= 0)
        {
            checkTargetCountdown = checkTargetDelay;
            FindNextTarget();
        }

        // The threshold is a squared distance, so 0.25 means within 0.5 units. Arriving with hits
        // left means that nothing was struck there, so the member turns home; arriving with none
        // left ends the skill.
        if (Tools.SquareDistance(OwnPosition, targetPos) > squareDisThres)
            Sprite.Position = selfTrans.position += DirectionTo(targetPos) * dt * moveSpeed;
        else if (numOfTarget <= 0)
            IsActive = false;
        else
            HeadHome();
    }

    protected override void OnUpdateProjectile(ProjectileManager projectile, float dt) => projectile.position = OwnPosition;

    protected override void OnProjectileStartCollide(ProjectileManager projectile, Entity target)
    {
        if (Dealdam(target, damage))
            ShowPunch(target);
        // A collision uses up a hit even if no damage was dealt. With 3 hits, the third collision
        // skips the search and sends the member home.
        if (--numOfTarget > 0 && FindNextTarget())
            return;

        HeadHome();
        projectile.Destroy();
    }

    protected override void OnExit()
    {
        StopListening(subscribeId);
        Sprite.KillTweens();
        // Only the sprite glides back; selfTrans jumps to its spot at once.
        Sprite.LocalMoveTo(originalLocalPos, ReturnTime);
        Sprite.Rotation = 0;
        selfTrans.position = originalPos;
        base.OnExit();
    }

    /// <summary>An item can ready the button in mid-dash.</summary>
    private void EndEarlierDash()
    {
        self.GetComponent<AttackComponent>().activeSkills.SwitchOff(skill => skill is Skill38_39 && skill != this);
        // Comes after the switch-off, because the OnExit of the earlier dash starts a move home
        // that would pull the sprite away from this one.
        Sprite.KillTweens();
    }

    private bool FindNextTarget()
    {
        if (GetTarget(lastTargetId) is not { } next)
        {
            // targetPos keeps its old value, so the dash carries on to the last known place while
            // OnUpdate searches again.
            target = default;
            return false;
        }

        (target, targetPos, lastTargetId) = (new WildTarget(next), next.Position(), next.Id);
        return true;
    }

    private void HeadHome() => (targetPos, numOfTarget) = (originalPos, 0);

    private void ShowPunch(Entity victim)
    {
        Audio.Play("SFX_PunchAttack_01");
        AddBehitEffect(victim, behitEffectSample);
        attackCountdown = attackDuration;
        if (stunDuration > 0)
            Statuses.Stun(victim, self, stunDuration, stunEffectSample);

        // The three turns take 1, 2 and 1 swings, or 0.8 of attackDuration: for 0.5 seconds, 0.1 +
        // 0.2 + 0.1 = 0.4. The sprite is upright again before the dash goes on.
        float swing = attackDuration * SwingShare;
        Tween.Sequence()
            .Append(Sprite.RotateTo(rotateAngle, swing))
            .Append(Sprite.RotateTo(-rotateAngle, 2 * swing))
            .Append(Sprite.RotateTo(0, swing))
            .OwnedBy(Sprite);
    }

    private void OnTakingDamage(DamageInfo info) => WardOff(info);
}
