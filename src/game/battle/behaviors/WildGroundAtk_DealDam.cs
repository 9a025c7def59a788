/// <summary>The strike on a member: once it has begun, nothing stops it.</summary>
public sealed class WildGroundAtk_DealDam : IZorbitBehavior
{
    private const float ShakeStrength = 0.2f;

    private readonly Entity target;
    private float countdown = GameTools.levelDesignData.WildAttackDuration;

    /// <summary>
    /// The strike's sound, effect and shaking start at once, but the damage waits for Process to
    /// run the countdown out.
    /// </summary>
    public WildGroundAtk_DealDam(Entity self, Entity target)
    {
        this.target = target;
        Audio.Play("skill_melee1");
        self.LeaveWildGroup();

        (Vector3 from, Vector3 to) = (self.Position(), target.Position());
        // Halfway between the two: creatures at x 2 and x 4 put the effect at x 3, whatever their
        // depth, since z is replaced.
        GameTools.levelDesignData.NormalBehitEffect.Spawn(((from + to) / 2).WithZ(PlaySceneLayout.FieldEffectsDepth));
        Shake(self);
        Shake(target);
    }

    /// <summary>Shakes a creature for as long as a strike lasts.</summary>
    public static Tween Shake(Entity creature) => creature.GetComponent<MediatorComponent>().go.ShakePosition(
        new Vector3(ShakeStrength, ShakeStrength, 0), GameTools.levelDesignData.WildAttackDuration);

    public void Process(Entity entity, float deltaTime)
    {
        countdown -= deltaTime;
        if (countdown > 0)
            return;

        // The next behaviour is in place before the hit lands, so whatever the hit sets off finds
        // the attacker already past its strike.
        entity.SetBehavior(AfterTheStrike(entity));
        // Checked again because the member may have gone down during the countdown.
        if (target.IsStandingMember())
            target.TakeHit(1);
    }

    /// <summary>
    /// A boss may choose its own next step; without a boss behaviour, or when it returns null, the
    /// creature hops out.
    /// </summary>
    private static IZorbitBehavior AfterTheStrike(Entity entity) =>
        entity.BossBehavior()?.OnFinishingGroundAttack() ?? new WildGroundAtk_JumpOut(entity);
}
