namespace Ostrel.Attributes;

/// <summary>Describes the pool that a component class asks for.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class OstrelComponentPool : Attribute
{
    public int InitialSize { get; set; } = 10;

    public int ResizeSize { get; set; } = 10;

    public bool IsResizable { get; set; } = true;

    public bool IsSupportMultiThread { get; set; }
}
