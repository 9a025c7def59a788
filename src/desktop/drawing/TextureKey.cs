namespace Zorbit.Desktop;

/// <summary>One raster of a picture, on a ladder of scales.</summary>
public readonly record struct TextureKey(Picture Picture, int Rung, bool IsSilhouette)
{
    public const int LowestRung = -7;
    public const int HighestRung = 3;

    private const int RungsPerDoubling = 2;

    /// <summary>A picture may be shown this much larger than it was rasterised, as in a bounce.</summary>
    private const float Slack = 1.08f;

    /// <summary>Text stands at any fraction of a pixel, and stays crisp only if it is drawn down from a larger raster.</summary>
    private const float TextOversampling = 1.4f;

    /// <summary>In world units.</summary>
    public Vector2 Size => Picture.Size * MathF.Pow(2, Rung / (float)RungsPerDoubling);

    public static TextureKey Of(in Paint paint)
    {
        float scale = paint.Picture is Glyph ? paint.Scale * TextOversampling : paint.Scale;
        float rung = MathF.Ceiling(MathF.Log2(scale / Slack) * RungsPerDoubling);
        return new TextureKey(paint.Picture, (int)Math.Clamp(rung, LowestRung, HighestRung), paint.IsSilhouette);
    }
}
