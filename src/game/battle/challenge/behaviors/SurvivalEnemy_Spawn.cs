/// <summary>Drops a challenge's creature from above the screen to its spawn point.</summary>
public sealed class SurvivalEnemy_Spawn : IZorbitBehavior
{
    private const float spd = 12;
    private const float HeightAboveScreen = 5;

    private static readonly Vector3 forward = -Vector3.UnitY;

    private readonly TransformComponent trans;
    private readonly MoveComponent moveComp;

    public SurvivalEnemy_Spawn(Entity entity)
    {
        trans = entity.GetComponent<TransformComponent>();
        moveComp = entity.GetComponent<MoveComponent>();
        // The entity arrives already placed at its spawn point, which is kept here before it is
        // lifted above the screen.
        targetPos = trans.position;
        trans.position = targetPos.WithY(GameTools.extendedUpperRight.Y + HeightAboveScreen);
        entity.GetComponent<MediatorComponent>().SetPosition(trans.position);
    }

    public Vector3 targetPos { get; }

    public static bool CollideTeam() => false;

    public void Process(Entity entity, float deltaTime)
    {
        if (moveComp.IsFreeze)
            return;

        // The fall ends when another step would bring it no nearer, without snapping to the point.
        // With steps of 1.2, a creature 0.8 above goes on to 0.4 below, then stops because the
        // next step would leave it 1.6 away.
        Vector3 next = trans.position + forward * spd * deltaTime;
        if (Tools.SquareDistance(next, targetPos) < Tools.SquareDistance(trans.position, targetPos))
            moveComp.AddMoveRequest(new MoveRequest(spd, forward));
        else
            entity.SetBehavior(new WildDefaultBehavior());
    }
}
