/// <summary>A member strolls back to its place, unless a new target calls it away.</summary>
public sealed class SurvivalTeam_BackToStandbyPos(Entity member) : SurvivalTeamBehavior(member)
{
    private const float spd = 1;

    private Vector3 targetPos => myzbt.survivalStandbyPos;

    public override void Process(Entity entity, float deltaTime)
    {
        if (HasTargets)
            entity.SetBehavior(new SurvivalTeam_Attack(entity));
        else if (!TryStepToward(targetPos, spd * deltaTime))
            entity.SetBehavior(new SurvivalTeam_Standby(entity));
    }
}
