/// <summary>Cinders: meteors fall on a marked spot ahead of the nearest wild creature, and burn all around it.</summary>
public sealed class Skill5 : ActiveSkillRoutine
{
    private const float FlightAllowance = 5;
    private const float StartBeyondCorner = 5;
    private const float LeadTime = 0.5f;

    /// <summary>
    /// Meteors still falling. They are not passed to AddProjectile, so this class has to move them,
    /// burst them and clear them away itself.
    /// </summary>
    private readonly List<Skill5_meteorData> meteroProjectile = [];
    /// <summary>Meteors fall in front of every creature and behind their symbols.</summary>
    private readonly Vector3 startFirePos = new(
        GameTools.screenMaxX + StartBeyondCorner,
        GameTools.screenMaxY + StartBeyondCorner,
        PlaySceneLayout.FieldEffectsDepth);

    public Skill5(ActiveSkillData data) : base(data)
    {
        for (int i = 0; i < numOfBall; i++)
            AddCallbackMethod(CallbackFireBall, startFireTime + i * periodCallback);
        Lengthen(FlightAllowance);
    }

    private float periodCallback => RowValue(0);
    private int damage => RowCount(1);
    private float damageRange => RowValue(2);
    private float mSkillDuration => RowValue(3);
    private float projSpeed => EntryValue(0);
    private int numOfBall => CountRepetitions(periodCallback, mSkillDuration);
    private float startFireTime => TimerEvent(0);
    private Template fireBallSample => Effect(0);
    private Template explosionSample => Effect(1);
    private Template concentrateEffectSample => Effect(2);
    private Template warningZoneEffectSample => Effect(3);

    protected override void OnUpdate(float dt)
    {
        // Goes backwards because RemoveAt shifts only the later entries, which have had their turn
        // already.
        for (int i = meteroProjectile.Count - 1; i >= 0; i--)
        {
            Skill5_meteorData meteor = meteroProjectile[i];
            meteor.projectile.SetMoveBy(meteor.projectile.forward * projSpeed * dt);
            // Height alone decides the burst, which works because a meteor starts above the top of
            // the screen and comes down. A long step may carry it past the spot, but Explode uses
            // endPos and not the place reached.
            if (meteor.projectile.position.Y >= meteor.endPos.Y)
                continue;

            // Taken off the list as it bursts, so that OnExit will not remove the same meteor a
            // second time.
            meteroProjectile.RemoveAt(i);
            Explode(meteor);
        }

        base.OnUpdate(dt);
    }

    protected override void OnExit()
    {
        // Meteors still in the air when the skill ends vanish along with their warnings, without a
        // blast or damage.
        meteroProjectile.ForEach(meteor => meteor.Remove());
        base.OnExit();
    }

    private void CallbackFireBall()
    {
        // Aims where the nearest creature should be in half a second, or at the origin if there is
        // none. The spot takes the caster's depth.
        Vector3 endPos = (GetTarget() is { } target ? PositionIn(LeadTime, target) : Vector3.Zero).WithZ(OwnPosition.Z);
        SceneObject warningZone = warningZoneEffectSample.Spawn(endPos);
        // The blast's radius is damageRange, so the mark is scaled to its diameter: a range of 1.5
        // gives 3 by 3.
        warningZone.LocalScale = new Vector3(2 * damageRange, 2 * damageRange, 1);
        ShowOnSelf(concentrateEffectSample);

        // Without Z in the direction, the meteor keeps the depth of startFirePos all the way down,
        // though endPos lies at another.
        Vector3 direction = GameTools.NomalizedWithoutZ(endPos - startFirePos);
        // The collider has no size because the meteor itself hits nothing on its way; the damage
        // comes from the blast in Explode.
        var meteor = new ProjectileManager(startFirePos, direction, new CircleCollider(0), fireBallSample);
        meteroProjectile.Add(new Skill5_meteorData(meteor, endPos, warningZone));
        Audio.Play("skill_hit_burned");
    }

    private void Explode(Skill5_meteorData meteor)
    {
        explosionSample.Spawn(meteor.endPos);
        // This projectile has no picture and never moves. It only lends its circle to the
        // collision test, which passes the creatures found to ActionOnTarget.
        var blast = new ProjectileManager(meteor.endPos, Vector3.UnitY, new CircleCollider(damageRange));
        DeterminTargetInCollision(blast, ActionOnTarget);
        meteor.Remove();
        Audio.Play("skill_boom");
    }

    private void ActionOnTarget(Entity target) => Dealdam(target, damage, SkillType.Fire);
}
