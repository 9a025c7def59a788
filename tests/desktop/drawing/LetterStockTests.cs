/*
 * Notes glyphs in a LetterStock at different sizes and checks which styles count as new, which
 * letters make up a style's alphabet and at which size each style is made again. A style is a font
 * together with an outline; the rung is the size and not part of the style.
 */
using Zorbit.Desktop;

namespace Zorbit.Tests;

public sealed class LetterStockTests
{
    [Fact]
    public void AStyleIsNewOnlyTheFirstTimeAnyOfItsLettersIsDrawn()
    {
        var stock = new LetterStock();

        Assert.True(stock.Note(Font.Bold.GlyphOf('R'), rung: -1));
        // Another letter at another rung is still the same style, whereas the outline or the font
        // changed below makes a new one.
        Assert.False(stock.Note(Font.Bold.GlyphOf('e'), rung: 0));
        Assert.True(stock.Note(Font.Bold.GlyphOf('R', 0.11f), rung: -1));
        Assert.True(stock.Note(Font.ExtraBold.GlyphOf('R'), rung: -1));
    }

    [Fact]
    public void TheAlphabetOfAStyleHoldsEveryLetterOfAWordAtTheGivenSize()
    {
        var keys = LetterStock.AlphabetOf(Font.ExtraBold.GlyphOf('R', 0.11f), rung: -2).ToList();

        Assert.All(keys, key => Assert.Equal((Font.ExtraBold, 0.11f, -2), (((Glyph)key.Picture).Font, ((Glyph)key.Picture).Outline, key.Rung)));
        var letters = keys.Select(key => ((Glyph)key.Picture).Character).ToHashSet();
        // The alphabet may hold more than these characters. The space is left out of the demand.
        Assert.Superset("Ready to level up! Buy 1 Yarnlet, 0123456789 x5 #?".Where(c => c != ' ').ToHashSet(), letters);
    }

    [Fact]
    public void EachStyleIsMadeAgainAtTheSizeItWasMostlyDrawnAtAndKeepsThatSizeWhileUnseen()
    {
        var stock = new LetterStock();
        stock.Note(Font.Bold.GlyphOf('a'), rung: -3);
        // Five letters at rung -1 outvote the single one at -3, so Bold comes back at -1.
        for (int i = 0; i < 5; i++)
            stock.Note(Font.Bold.GlyphOf('b'), rung: -1);
        stock.Note(Font.ExtraBold.GlyphOf('c', 0.11f), rung: 0);

        Assert.Equal(
            [(Font.Bold, 0f, -1), (Font.ExtraBold, 0.11f, 0)],
            StylesAndSizes(stock.TakeUsualSizes()));
        // Nothing was noted since the first take, yet the sizes must be the same.
        Assert.Equal(
            [(Font.Bold, 0f, -1), (Font.ExtraBold, 0.11f, 0)],
            StylesAndSizes(stock.TakeUsualSizes()));
    }

    private static List<(Font, float, int)> StylesAndSizes(IEnumerable<TextureKey> keys)
    {
        var list = keys.ToList();
        // Counted before duplicates are dropped, because Distinct would hide letters missing from
        // a style.
        Assert.Equal(2 * LetterStock.Alphabet.Length, list.Count);
        return [.. list.Select(key => (((Glyph)key.Picture).Font, ((Glyph)key.Picture).Outline, key.Rung)).Distinct()];
    }
}
