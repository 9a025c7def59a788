/// <summary>The hop off the bottom of the field, for a wild creature that has struck and for the member that it struck.</summary>
public sealed class WildGroundAtk_JumpOut : IZorbitBehavior
{
    private const float JumpHeight = 2.2f;
    private const float Fall = 6;

    private float countdown = GameTools.levelDesignData.JumpOutOfGroundDur;

    public WildGroundAtk_JumpOut(Entity entity)
    {
        SceneObject container = entity.GetComponent<MediatorComponent>().go;
        float sideways = Chance.Value < 0.5f ? -1 : 1;

        // The strike's shake would end by putting the creature back where it stood.
        container.KillTweens();
        container.JumpTo(container.Position + new Vector3(sideways, -Fall, 0), JumpHeight, jumps: 1, countdown);
        entity.FindComponent<WildComponent>()?.isAffectedByGesture = false;
    }

    /// <summary>Puts a wild creature that is beaten in mid-hop back where it stood, within reach of strokes again.</summary>
    public static void CallOff(Entity wild)
    {
        WildComponent component = wild.GetComponent<WildComponent>();
        if (component.isAffectedByGesture)
            return;

        component.isAffectedByGesture = true;
        MediatorComponent mediator = wild.GetComponent<MediatorComponent>();
        mediator.go.KillTweens();
        mediator.SetPosition(wild.Position());
    }

    public void Process(Entity entity, float deltaTime)
    {
        countdown -= deltaTime;
        if (countdown <= 0)
            GameTools.RemoveZorbit(entity);
    }
}
