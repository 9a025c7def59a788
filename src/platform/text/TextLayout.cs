using System.Runtime.InteropServices;

namespace Zorbit.Platform;

/// <summary>Breaks letters into lines and gives each its place, in ems, with the top of the first line at y = 0.</summary>
internal static class TextLayout
{
    /// <summary>The side of an inline sprite's box.</summary>
    public const float SpriteSize = 1.1f;

    private const float SpriteAdvance = 1.16f;

    /// <summary>The alignment whose paragraphs are evened out.</summary>
    private const float Centred = 0.5f;

    /// <summary>Halvings of the width in the search for a paragraph's even lines: enough to end within a hair of the narrowest.</summary>
    private const int EvenWidthSteps = 16;

    /// <summary>A last line of one word narrower than this share of the widest line looks stranded.</summary>
    private const float ShortWordShare = 0.5f;

    /// <summary>
    /// Returns the size of the block. <paramref name="align"/> is 0 for left, 0.5 for centred and 1 for right. An inline sprite
    /// is drawn over the outlines of the letters beside it, so it keeps <paramref name="outline"/> ems clear of them on each side.
    /// </summary>
    public static Vector2 Arrange(List<Letter> text, Font font, float wrapWidth, float align, float lineHeight, float outline)
    {
        Vector2 size = default;
        float lineWidth = wrapWidth;
        bool startsParagraph = true;
        for (var rest = CollectionsMarshal.AsSpan(text); !rest.IsEmpty;)
        {
            if (startsParagraph && align == Centred && float.IsFinite(wrapWidth))
                lineWidth = EvenWidth(rest[..ParagraphLength(rest)], font, wrapWidth, outline);
            var line = rest[..LineLength(rest, font, lineWidth, outline)];
            rest = rest[line.Length..];
            startsParagraph = line[^1].Character == '\n';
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

    /// <summary>
    /// The width to break a centred paragraph at. One that leaves a short word alone on its last line is narrowed as far as it
    /// can be without making more lines, which evens them out; narrower widths never make fewer lines, so halving finds it.
    /// </summary>
    private static float EvenWidth(ReadOnlySpan<Letter> paragraph, Font font, float wrapWidth, float outline)
    {
        if (LinesEndingInAShortWord(paragraph, font, wrapWidth, outline) is not int lines)
            return wrapWidth;
        var (narrow, wide) = (0f, wrapWidth);
        for (int step = 0; step < EvenWidthSteps; step++)
        {
            float middle = (narrow + wide) / 2;
            if (LineCount(paragraph, font, middle, outline) > lines)
                narrow = middle;
            else
                wide = middle;
        }
        return wide;
    }

    /// <summary>
    /// The paragraph's number of lines when the last of two or more is a single word less than half as wide as the widest
    /// line; null when it is not.
    /// </summary>
    private static int? LinesEndingInAShortWord(ReadOnlySpan<Letter> paragraph, Font font, float wrapWidth, float outline)
    {
        var (widest, lastWidth, lines) = (0f, 0f, 0);
        var last = paragraph;
        for (var rest = paragraph; !rest.IsEmpty; lines++)
        {
            last = rest[..LineLength(rest, font, wrapWidth, outline)];
            rest = rest[last.Length..];
            lastWidth = Measure(last, font, outline).Width;
            widest = MathF.Max(widest, lastWidth);
        }
        foreach (ref readonly var letter in WithoutTrailingSpace(last))
        {
            if (letter.Character == ' ')
                return null;
        }
        return lines > 1 && lastWidth < widest * ShortWordShare ? lines : null;
    }

    private static int LineCount(ReadOnlySpan<Letter> paragraph, Font font, float wrapWidth, float outline)
    {
        int lines = 0;
        for (var rest = paragraph; !rest.IsEmpty; lines++)
            rest = rest[LineLength(rest, font, wrapWidth, outline)..];
        return lines;
    }

    /// <summary>A paragraph runs up to and with its line break.</summary>
    private static int ParagraphLength(ReadOnlySpan<Letter> text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i].Character == '\n')
                return i + 1;
        }
        return text.Length;
    }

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
        var (width, tallest) = (0f, 0f);
        foreach (ref readonly var letter in WithoutTrailingSpace(line))
            (width, tallest) = (width + AdvanceOf(letter, font, outline), MathF.Max(tallest, letter.Scale));
        return (width, tallest);
    }

    private static ReadOnlySpan<Letter> WithoutTrailingSpace(ReadOnlySpan<Letter> line)
    {
        while (line.Length > 1 && char.IsWhiteSpace(line[^1].Character))
            line = line[..^1];
        return line;
    }
}
