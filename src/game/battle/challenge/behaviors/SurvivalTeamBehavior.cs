/// <summary>A stage of the cycle in which a member leaves its place to fetch the beaten creatures assigned to it.</summary>
public abstract class SurvivalTeamBehavior(Entity member) : IZorbitBehavior
{
    protected readonly MyZbtComponent myzbt = member.GetComponent<MyZbtComponent>();
    protected readonly TransformComponent trans = member.GetComponent<TransformComponent>();

    private readonly MediatorComponent mediator = member.GetComponent<MediatorComponent>();

    protected bool HasTargets => myzbt.survivalTargets.Count > 0;

    public abstract void Process(Entity entity, float deltaTime);

    /// <summary>False, with no move made, once a step would bring the member no nearer.</summary>
    protected bool TryStepToward(Vector3 targetPos, float distance)
    {
        Vector3 next = trans.position + GameTools.NomalizedWithoutZ(targetPos - trans.position) * distance;
        if (Tools.SquareDistance(next, targetPos) >= Tools.SquareDistance(trans.position, targetPos))
            return false;

        mediator.character.Position = trans.position = next;
        return true;
    }
}
