namespace Zorbit.Playtest;

/// <summary>What one frame took, in milliseconds and in bytes allocated, with the wait for its turn left out.</summary>
public readonly record struct FrameCost(double Logic, double Drawing, long Allocated, bool LoadedScene)
{
    public double Total => Logic + Drawing;
}
