namespace Zorbit.Platform;

/// <summary>The quads that one visual added to a draw list, <paramref name="Count"/> of them from <paramref name="First"/> on.</summary>
public readonly record struct DrawnVisual(Visual Visual, int First, int Count, float Opacity);
