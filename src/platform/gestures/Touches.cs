namespace Zorbit.Platform;

/// <summary>The fingers on the screen, and where on average they came down and are now, in reference pixels.</summary>
public readonly record struct Touches(int Count, Vector2 AverageStartPosition, Vector2 AveragePosition);
