namespace Zorbit.Platform;

/// <summary>How a picture is put on: its colour, and the scale it appears at, so that it can be rasterised sharply.</summary>
public readonly record struct Paint(Picture Picture, Color Color, float Scale)
{
    /// <summary>Only the picture's shape counts, as if it were all white.</summary>
    public bool IsSilhouette { get; init; }

    /// <summary>Brightens what is behind instead of covering it.</summary>
    public bool IsAdditive { get; init; }
}
