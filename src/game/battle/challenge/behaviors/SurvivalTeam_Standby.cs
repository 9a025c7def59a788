/// <summary>A member waits in its place until it is given a target.</summary>
public sealed class SurvivalTeam_Standby(Entity member) : SurvivalTeamBehavior(member)
{
    public override void Process(Entity entity, float deltaTime)
    {
        if (HasTargets)
            entity.SetBehavior(new SurvivalTeam_Attack(entity));
    }
}
