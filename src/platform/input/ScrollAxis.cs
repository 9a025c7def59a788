namespace Zorbit.Platform;

/// <summary>The way a scroll area's content runs on from its start.</summary>
public enum ScrollAxis
{
    Down,
    Up,
    Right,
}
