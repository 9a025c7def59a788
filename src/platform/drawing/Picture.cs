namespace Zorbit.Platform;

/// <summary>Something that a renderer can turn into pixels at any size: a sprite or a glyph.</summary>
public abstract class Picture
{
    /// <summary>World units, at scale 1.</summary>
    public abstract Vector2 Size { get; }
}
