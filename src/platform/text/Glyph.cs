namespace Zorbit.Platform;

/// <summary>One character of a font as a white picture, one unit to the em.</summary>
public sealed class Glyph(Font font, char character, float advance, float outline) : Picture
{
    private const float Ascent = 0.98f;
    private const float Descent = 0.27f;
    private const float Overhang = 0.09f;

    public Font Font { get; } = font;

    public char Character { get; } = character;

    public float Advance { get; } = advance;

    public float Outline { get; } = outline;

    /// <summary>What the picture covers, from the pen on the baseline.</summary>
    public Rect Box { get; } = new(
        new Vector2(-Overhang - outline, -Descent - outline), new Vector2(advance + Overhang + outline, Ascent + outline));

    public override Vector2 Size => Box.Size;
}
