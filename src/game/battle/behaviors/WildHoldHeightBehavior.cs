/// <summary>Comes down to a height and stands there; pushed above its ceiling, it comes down again.</summary>
public sealed class WildHoldHeightBehavior : IZorbitBehavior
{
    private readonly TransformComponent trans;
    private readonly float height;
    private Action? onFirstArrival;
    private WildMoveToTargetPosition? descent;

    public WildHoldHeightBehavior(Entity self, float height, Action? onFirstArrival = null)
    {
        trans = self.GetComponent<TransformComponent>();
        (this.height, this.onFirstArrival) = (height, onFirstArrival);
        Descend(self);
    }

    /// <summary>Unless it is given, the greatest height at which strokes still reach the creature.</summary>
    public float? Ceiling { get; init; }

    public void Process(Entity entity, float deltaTime)
    {
        if (descent == null && trans.position.Y > (Ceiling ?? GameTools.screenMaxY - trans.halfWidth))
            Descend(entity);
        descent?.Process(entity, deltaTime);
    }

    private void Descend(Entity self) => descent = new WildMoveToTargetPosition(self, trans.position.WithY(height), OnArrival);

    private void OnArrival(Entity _)
    {
        descent = null;
        onFirstArrival?.Invoke();
        onFirstArrival = null;
    }
}
