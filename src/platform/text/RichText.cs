/*
 * Turns tagged text into a flat list of styled letters. Parse walks the characters and offers each
 * bracketed piece to TryApply, which changes the current style or adds a sprite; other characters
 * go through Styled, which stamps that style on them. The style lives in static fields shared by
 * all calls, so Parse resets it first and two calls must not run at the same time.
 */
using System.Globalization;

namespace Zorbit.Platform;

/// <summary>Reads the tags size, color, sup, uppercase and sprite. A tag may be left open; an unknown one is text.</summary>
public static class RichText
{
    /// <summary>What an inline sprite is in plain text.</summary>
    public const char SpriteCharacter = '\uFFFC';

    private const float SuperscriptScale = 0.55f;
    private const float SuperscriptRise = 0.35f;

    private static readonly Stack<float> sizes = [];
    private static readonly Stack<Color> colors = [];
    private static bool isSuperscript;
    private static bool isUpperCase;

    /// <summary>The sprite that each <c>&lt;sprite=N&gt;</c> shows.</summary>
    public static IReadOnlyDictionary<int, string> InlineSprites { get; set; } = new Dictionary<int, string>();

    internal static void Parse(ReadOnlySpan<char> text, List<Letter> letters)
    {
        letters.Clear();
        sizes.Clear();
        colors.Clear();
        isSuperscript = isUpperCase = false;
        for (int i = 0; i < text.Length; i++)
        {
            // The length is the distance from '<' to '>'. For "<sup>" it is 4, the tag is the 3
            // characters between, and i moves to '>', which the loop then steps past. If the tag
            // is refused, only '<' becomes a letter here and reading goes on just after it.
            if (text[i] == '<' && text[i..].IndexOf('>') is > 0 and var length
                && TryApply(text.Slice(i + 1, length - 1), letters))
                i += length;
            else if (text[i] != '\r')
                letters.Add(Styled(isUpperCase ? char.ToUpperInvariant(text[i]) : text[i]));
        }
    }

    private static Letter Styled(char character)
    {
        // The innermost size replaces the outer ones and is not multiplied by them. Superscript at
        // 200% has scale 1.1 and rise 0.7.
        float size = sizes.TryPeek(out float top) ? top : 1;
        return new Letter
        {
            Character = character,
            Scale = isSuperscript ? size * SuperscriptScale : size,
            Rise = isSuperscript ? size * SuperscriptRise : 0,
            Color = colors.TryPeek(out var color) ? color : null,
        };
    }

    private static bool TryApply(ReadOnlySpan<char> tag, List<Letter> letters)
    {
        int equals = tag.IndexOf('=');
        // Without '=' the index is -1, so the value is the whole tag; "<size>" then fails the
        // percent pattern and stays text.
        var value = tag[(equals + 1)..];
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "size" when value is [.. var number, '%']
                && float.TryParse(number, CultureInfo.InvariantCulture, out float percent):
                sizes.Push(percent / 100);
                return true;
            case "color" when Color.TryParse(value, out var color):
                colors.Push(color);
                return true;
            case "sprite" when int.TryParse(value, out int index):
                var sprite = Sprites.Find(InlineSprites.GetValueOrDefault(index) ?? $"inline {index}");
                letters.Add(Styled(SpriteCharacter) with { Sprite = sprite });
                return true;
            // A closing tag with nothing open changes nothing but is still swallowed.
            case "/size":
                sizes.TryPop(out _);
                return true;
            case "/color":
                colors.TryPop(out _);
                return true;
            case "sup" or "/sup":
                // A flag, not a count: one closing tag ends any number of open ones.
                isSuperscript = tag[0] != '/';
                return true;
            case "uppercase" or "/uppercase":
                isUpperCase = tag[0] != '/';
                return true;
            default:
                return false;
        }
    }
}
