namespace Ostrel;

/// <summary>A component that goes back to the world's pool for its class when it leaves its entity.</summary>
public abstract class ComponentPoolable : IComponent
{
    internal const int NoSlot = -1;

    /// <summary>The component's slot in its pool.</summary>
    public int PoolId { get; internal set; }

    public virtual void CleanUp()
    {
    }

    public virtual void Initialize()
    {
    }
}
