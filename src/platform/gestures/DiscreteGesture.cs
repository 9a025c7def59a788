namespace Zorbit.Platform;

/// <summary>A gesture that is reported once, when it is over.</summary>
public abstract class DiscreteGesture
{
    public Vector2 StartPosition { get; set; }

    public Vector2 Position { get; set; }
}
