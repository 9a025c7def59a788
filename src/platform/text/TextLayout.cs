using System.Runtime.InteropServices;

namespace Zorbit.Platform;

/// <summary>Breaks letters into lines and gives each its place, in ems, with the top of the first line at y = 0.</summary>
internal static class TextLayout
{
    /// <summary>The side of an inline sprite's box.</summary>
    public const float SpriteSize = 1.1f;

    private const float SpriteAdvance = 1.16f;

    /// <summary>
    /// Returns the size of the block. <paramref name="align"/> is 0 for left, 0.5 for centred and 1 for right. An inline sprite
    /// is drawn over the outlines of the letters beside it, so it keeps <paramref name="outline"/> ems clear of them on each side.
    /// </summary>
    public static Vector2 Arrange(List<Letter> text, Font font, float wrapWidth, float align, float lineHeight, float outline)
    {
        Vector2 size = default;
        for (var rest = CollectionsMarshal.AsSpan(text); !rest.IsEmpty;)
        {
            var line = rest[..LineLength(rest, font, wrapWidth, outline)];
            rest = rest[line.Length..];
            var (width, tallest) = Measure(line, font, outline);
            var pen = new Vector2(-width * align, -size.Y - tallest * (lineHeight + Font.CapHeight) / 2);
            foreach (ref var letter in line)
            {
                letter.Pen = pen + Vector2.UnitY * letter.Rise;
                pen.X += AdvanceOf(letter, font, outline);
            }
            size = new Vector2(MathF.Max(size.X, width), size.Y + tallest * lineHeight);
        }
        return size;
    }

    public static float AdvanceOf(in Letter letter, Font font, float outline) => letter.Scale * letter.Character switch
    {
        '\n' => 0,
        RichText.SpriteCharacter => SpriteAdvance + 2 * outline,
        var character => font.GlyphOf(character).Advance,
    };

    /// <summary>A line ends after a line break, or after the last space that fits. A word is never split.</summary>
    private static int LineLength(ReadOnlySpan<Letter> text, Font font, float wrapWidth, float outline)
    {
        float width = 0;
        int afterLastSpace = 0;
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i].Character == '\n')
                return i + 1;
            width += AdvanceOf(text[i], font, outline);
            if (text[i].Character == ' ')
                afterLastSpace = i + 1;
            else if (width > wrapWidth && afterLastSpace > 0)
                return afterLastSpace;
        }
        return text.Length;
    }

    private static (float Width, float Tallest) Measure(ReadOnlySpan<Letter> line, Font font, float outline)
    {
        while (line.Length > 1 && char.IsWhiteSpace(line[^1].Character))
            line = line[..^1];
        var (width, tallest) = (0f, 0f);
        foreach (ref readonly var letter in line)
            (width, tallest) = (width + AdvanceOf(letter, font, outline), MathF.Max(tallest, letter.Scale));
        return (width, tallest);
    }
}
