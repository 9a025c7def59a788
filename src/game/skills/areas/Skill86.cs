/// <summary>Prism: a chain of rays holds every wild creature still, then takes all the symbols that each one shows.</summary>
public sealed class Skill86 : ActiveSkillRoutine
{
    /// <summary>
    /// Counted in seconds, the first chain cannot come sooner than this, as it is the first
    /// argument to Repetitions.
    /// </summary>
    private const float attackDelay = 2;
    private const float attackDur = 1;
    private static readonly Vector3 monsterToStart = new(-0.55f, 1.52f, -1);
    private static readonly Vector3 HaloOffset = new(0, 0, 0.5f);

    private readonly List<SceneObject> rays = [];
    private readonly List<SceneObject> orbs = [];
    private readonly List<WildTarget> targets = [];
    private Vector3 lastOrbPos;

    public Skill86(ActiveSkillData data) : base(data)
    {
        SetSkillDuration(mSkillDur);
        // Each start time gets a pair of callbacks, so a chain drawn at second 2 does its damage
        // at second 3.
        foreach (float start in Repetitions(attackDelay, mSkillDur))
        {
            AddCallbackMethod(CallbackAddRay, start);
            AddCallbackMethod(CallbackDealdam, start + attackDur);
        }
    }

    private Bag<Entity> enemies => GetInterestingTargets();
    private float mSkillDur => RowValue(0);
    private Template darkRaySample => Effect(0);
    private Template darkOrbSample => Effect(1);
    private Template behitEffect => Effect(2);
    private Template concentrateEffect => Effect(3);

    protected override void OnExit()
    {
        CleanRayAndOrb();
        base.OnExit();
    }

    private void CallbackAddRay()
    {
        concentrateEffect.Spawn(OwnPosition + HaloOffset);
        // The first orb must exist before the loop, because lastOrbPos is where the first ray
        // begins.
        CreateDarkOrb(OwnPosition + monsterToStart);
        Audio.Play("skill_lightning");
        foreach (Entity enemy in enemies)
        {
            targets.Add(new WildTarget(enemy));
            // The stun lasts attackDur, the same gap that separates the ray from its damage.
            Statuses.Stun(enemy, self, attackDur);
            AddBehitEffect(enemy, behitEffect);
            CreateDarkRay(enemy.Position());
        }
    }

    private void CallbackDealdam()
    {
        CleanRayAndOrb();
        foreach (Entity target in WildTarget.Remaining(targets))
        {
            Audio.Play("skill_lightning");
            AddBehitEffect(target, behitEffect);
            // The damage is the target's own SessionHealth, read now and not when the ray was
            // drawn, so a creature hurt in between is charged only what it has left.
            Dealdam(target, target.SessionHealth());
        }

        // Without this the next repetition would strike the earlier targets again.
        targets.Clear();
    }

    private void CreateDarkOrb(Vector3 position)
    {
        // Keeps the given x and y but takes the caster's depth, so the chain lies in one plane
        // whatever depth the creatures stand at.
        lastOrbPos = position.WithZ(OwnPosition.Z) + InFront;
        orbs.Add(darkOrbSample.Spawn(lastOrbPos));
    }

    private void CreateDarkRay(Vector3 position)
    {
        Vector3 reach = (position - lastOrbPos).WithZ(0);
        rays.Add(SpawnStretched(darkRaySample, lastOrbPos, reach, reach.Length()));
        // Must follow the ray, since it moves lastOrbPos on to this creature, where the next ray
        // starts.
        CreateDarkOrb(position);
    }

    private void CleanRayAndOrb()
    {
        RecycleAll(rays);
        RecycleAll(orbs);
    }
}
