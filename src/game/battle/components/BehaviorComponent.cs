/// <summary>What a creature is doing now, and what it goes back to after breaking out of a ball.</summary>
public sealed class BehaviorComponent : IComponent
{
    public IZorbitBehavior? defaultBehavior;
    public IZorbitBehavior? zorbitBehavior;
}
