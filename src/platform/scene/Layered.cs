namespace Zorbit.Platform;

/// <summary>A component with what it inherits from the tree: its depth, turn among equals, clip and opacity.</summary>
public readonly record struct Layered<T>(T Component, float Z, int Order, Rect Clip, float Opacity);
