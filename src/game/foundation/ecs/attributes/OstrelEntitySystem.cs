namespace Ostrel.Attributes;

/// <summary>Marks a system that a scanning world registers by itself.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class OstrelEntitySystem : Attribute
{
    public GameLoopType GameLoopType { get; set; } = GameLoopType.Update;

    public int Layer { get; set; }

    public ExecutionType ExecutionType { get; set; } = ExecutionType.Synchronous;
}
