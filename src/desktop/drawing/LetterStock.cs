namespace Zorbit.Desktop;

/// <summary>
/// Keeps every letter of each text style made ahead, at the size that the style is mostly shown at, so that a word
/// showing a letter for the first time never goes without it, nor waits for it: a size not yet made stands in for a frame.
/// </summary>
public sealed class LetterStock
{
    private const char First = '!';
    private const char Last = '~';

    /// <summary>The characters that the game's texts and a player's typing use.</summary>
    public static readonly string Alphabet = string.Concat(Enumerable.Range(First, Last - First + 1).Select(code => (char)code));

    private readonly Dictionary<LetterStyle, RungTally> styles = [];

    /// <summary>
    /// Counts the letter's size towards its style's usual one, and says whether the style is new, so that its alphabet is
    /// to be ordered at this size at once.
    /// </summary>
    public bool Note(Glyph glyph, int rung)
    {
        var style = new LetterStyle(glyph.Font, glyph.Outline);
        if (styles.TryGetValue(style, out var tally))
        {
            tally.Count(rung);
            return false;
        }
        styles[style] = tally = new RungTally(rung);
        tally.Count(rung);
        return true;
    }

    /// <summary>
    /// Every style's alphabet at the size it was mostly shown at since the last call, or as before if it was not shown.
    /// </summary>
    public IEnumerable<TextureKey> TakeUsualSizes()
    {
        foreach (var (style, tally) in styles)
        {
            foreach (var key in AlphabetOf(style.Font, style.Outline, tally.TakeUsual()))
                yield return key;
        }
    }

    /// <summary>Whether the letter is made ahead, so that it is never missing from a word.</summary>
    public static bool IsStocked(char character) => character is >= First and <= Last;

    public static IEnumerable<TextureKey> AlphabetOf(Glyph glyph, int rung) => AlphabetOf(glyph.Font, glyph.Outline, rung);

    private static IEnumerable<TextureKey> AlphabetOf(Font font, float outline, int rung) =>
        Alphabet.Select(character => new TextureKey(font.GlyphOf(character, outline), rung, IsSilhouette: false));

    private readonly record struct LetterStyle(Font Font, float Outline);

    /// <summary>How many letters of one style were drawn at each size.</summary>
    private sealed class RungTally(int usual)
    {
        private readonly int[] counts = new int[TextureKey.HighestRung - TextureKey.LowestRung + 1];
        private int usual = usual;

        public void Count(int rung) => counts[rung - TextureKey.LowestRung]++;

        public int TakeUsual()
        {
            int most = counts.Max();
            if (most > 0)
                usual = Array.IndexOf(counts, most) + TextureKey.LowestRung;
            Array.Clear(counts);
            return usual;
        }
    }
}
