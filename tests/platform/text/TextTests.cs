/*
 * Checks how text is read, laid out and drawn: tags, gradual reveal, shrinking to a box, and even
 * line breaks. Layout is judged by what is drawn: Quads rebuilds a draw list, LinesOf sorts its
 * letters into lines, and ReadLine turns each line back into words and a width. Both helpers read
 * whatever is in the scene, so a text has to enter it first and leave before the next is read.
 */
namespace Zorbit.Tests;

public sealed class TextTests : GameTest
{
    /// <summary>
    /// A sprite counts as a character but adds nothing to the plain text. An unknown tag is
    /// ordinary text, so all 15 of its line's characters count.
    /// </summary>
    [Theory]
    [InlineData("<size=120%>big</size> <color=#FF0000>red", "big red", 7)]
    [InlineData("<uppercase>loud</uppercase> 1<sup>st", "LOUD 1st", 8)]
    [InlineData("<sprite=0>5", "5", 2)]
    [InlineData("a < b <unknown>", "a < b <unknown>", 15)]
    public void TagsAreNotCharacters(string text, string plain, int count)
    {
        var label = Ui.Label(text);

        Assert.Equal((plain, count), (label.PlainText, label.CharacterCount));
    }

    [Fact]
    public void RevealingCharactersMovesNone()
    {
        var label = Ui.Paragraph("one two three four five six", 2, 5);
        label.Object.EnterScene();
        var whole = Quads();

        // Seven characters are "one two", and as the space draws nothing, six quads remain. They
        // must equal the first six of the whole text, so the layout may not depend on how much is
        // shown.
        label.VisibleCharacters = 7;

        Assert.Equal(whole[..6], Quads());
        Assert.True(label.Bounds.Height > 2 * label.FontSize);
    }

    [Fact]
    public void TextShrinksIntoItsBox()
    {
        string words = string.Join(' ', Enumerable.Repeat("wordy", 30));

        // A label shrinks to a width alone, a paragraph to a width and a height. The lower bounds
        // make sure that it does not shrink much further than it must.
        Assert.Equal(3, Ui.Label(words).Within(3).Bounds.Width, 3);
        Assert.True(Ui.Paragraph(words, 3, 2).Bounds.Size is { X: > 2 and <= 3, Y: > 1.4f and <= 2 });
    }

    [Theory]
    [InlineData("Too close! Tap your partner's button to use its skill.")]
    [InlineData("That's the way! Now draw their symbols to catch them.")]
    public void ACentredParagraphLeavesNoShortWordAloneOnItsLastLine(string words)
    {
        int evened = 0;
        for (float width = 1.5f; width <= 4.4f; width += 0.05f)
        {
            // Left alignment keeps the plain filling of lines, which serves as the measure for the
            // centred text.
            var greedy = LinesOf(Ui.Paragraph(words, width, 10).AlignedLeft());
            var centred = LinesOf(Ui.Paragraph(words, width, 10));
            // A lone last word under 0.4 of the widest line must be evened out without adding a
            // line. With none under 0.6 the breaks must stay as they were. Between the two shares
            // either result passes.
            if (EndsInAWordAlone(greedy, 0.4f))
            {
                evened++;
                Assert.Equal(greedy.Count, centred.Count);
                Assert.False(EndsInAWordAlone(centred, 0.4f), $"At {width}: {string.Join(" / ", centred.Select(line => line.Text))}");
            }
            else if (!EndsInAWordAlone(greedy, 0.6f))
            {
                Assert.Equal(greedy.Select(line => line.Text), centred.Select(line => line.Text));
            }
        }
        // Without this the test would pass even if no width ever left a word alone.
        Assert.True(evened > 3, $"{evened} widths leave a word alone");
    }

    [Fact]
    public void AMissingTextOrSpriteIsAnError()
    {
        Texts.Get("NO_SUCH_KEY");
        ExpectError("NO_SUCH_KEY");
        Ui.Image("no_such_sprite");
        ExpectError("no_such_sprite");
    }

    /// <summary>Whether the last of two or more lines is one word narrower than the given share of the widest.</summary>
    private static bool EndsInAWordAlone(List<(string Text, float Width)> lines, float share) =>
        lines.Count > 1 && !lines[^1].Text.Contains(' ') && lines[^1].Width < share * lines.Max(line => line.Width);

    /// <summary>
    /// The lines of a text as it is drawn, each with the width its letters cover. Every letter's picture is as tall as the line
    /// and overhangs its neighbours, so a line is the letters at one height and a gap between two of them is a space.
    /// </summary>
    private static List<(string Text, float Width)> LinesOf(TextView text)
    {
        text.Object.EnterScene();
        // Heights are rounded so that tiny differences do not split a line, then lines run from
        // the top down and letters from left to right.
        var lines = Quads()
            .Where(quad => quad.Paint.Picture is Glyph { Outline: 0 })
            .Select(quad => (((Glyph)quad.Paint.Picture).Character, Box: quad.World.Bounds))
            .GroupBy(letter => MathF.Round(letter.Box.Center.Y, 3))
            .OrderByDescending(line => line.Key)
            .Select(line => ReadLine([.. line.OrderBy(letter => letter.Box.Min.X)]))
            .ToList();
        // Quads reads the whole scene, so a text left in it would mix its letters into the next
        // one's lines.
        text.Object.Destroy();
        return lines;
    }

    private static (string Text, float Width) ReadLine(List<(char Character, Rect Box)> letters)
    {
        // A group holds at least one letter, so the first can be read without a check.
        var words = new System.Text.StringBuilder().Append(letters[0].Character);
        for (int i = 1; i < letters.Count; i++)
            words.Append(letters[i].Box.Min.X > letters[i - 1].Box.Max.X ? " " : "").Append(letters[i].Character);
        return (words.ToString(), letters[^1].Box.Max.X - letters[0].Box.Min.X);
    }

    private static Quad[] Quads()
    {
        var list = new DrawList();
        list.Rebuild();
        // The array is a copy, so a test can hold it against a later drawing.
        return list.Quads.ToArray();
    }
}
