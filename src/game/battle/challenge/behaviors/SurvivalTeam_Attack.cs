/// <summary>A member dashes at each of its targets in turn, knocks it into a ball and pushes the bystanders back.</summary>
public sealed class SurvivalTeam_Attack : SurvivalTeamBehavior
{
    private const float spd = 9;
    private const float impactRadius = 1.8f;
    private const float sqImpactRadius = impactRadius * impactRadius;
    private const float PushDistance = 1.4f;
    private const float PushSeconds = 0.2f;

    private readonly Template behitEffect;
    private Entity? targetEnemy;
    private Vector3 targetPos;

    /// <summary>
    /// Needs at least one queued target, which the behaviors that create it check through
    /// HasTargets.
    /// </summary>
    public SurvivalTeam_Attack(Entity member) : base(member)
    {
        // While this is set, SurvivalEnemy_MoveTowardTeam does not strike the member; it stays set
        // from one target to the next.
        myzbt.isSurvivalAttacking = true;
        EleType element = Service.Get<DatabaseCenter>().monsterDataDictionary[trans.zbtId].ELETYPE;
        behitEffect = GameTools.levelDesignData.elementProjectileDatas[(int)element].behitEffect;
        TakeNextTarget();
    }

    public override void Process(Entity entity, float deltaTime)
    {
        if (TryStepToward(targetPos, spd * deltaTime))
            return;

        Strike();
        if (HasTargets)
        {
            TakeNextTarget();
            return;
        }

        myzbt.isSurvivalAttacking = false;
        entity.SetBehavior(new SurvivalTeam_BackToStandbyPos(entity));
    }

    private void TakeNextTarget()
    {
        targetEnemy = myzbt.survivalTargets[0];
        myzbt.survivalTargets.RemoveAt(0);
        // The point is fixed when the dash starts and does not follow the creature. A target that
        // is gone gives the member's own position, leaving no distance to cover.
        targetPos = Tools.IsValidEntity<WildComponent>(targetEnemy) ? targetEnemy.Position() : trans.position;
    }

    private void Strike()
    {
        behitEffect.Spawn(trans.position);
        // Checked again because the target may have gone during the dash.
        if (Tools.IsValidEntity<WildComponent>(targetEnemy))
            targetEnemy.SetBehavior(new WildFaint_ScaleDownBehavior(targetEnemy, new DamageInfo(targetEnemy)));

        foreach (Entity wild in Combatants.Wild)
        {
            // Living creatures closer than 1.8 are pushed: at 1.5 the square is 2.25, which is
            // under 3.24.
            if (wild.SessionHealth() > 0 && Vector3.DistanceSquared(wild.Position(), trans.position) < sqImpactRadius)
                Statuses.PushBack(wild, caster: wild, PushDistance, PushSeconds);
        }
    }
}
