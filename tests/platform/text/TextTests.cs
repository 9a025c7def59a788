namespace Zorbit.Tests;

public sealed class TextTests : GameTest
{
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

        label.VisibleCharacters = 7;

        Assert.Equal(whole[..6], Quads());
        Assert.True(label.Bounds.Height > 2 * label.FontSize);
    }

    [Fact]
    public void TextShrinksIntoItsBox()
    {
        string words = string.Join(' ', Enumerable.Repeat("wordy", 30));

        Assert.Equal(3, Ui.Label(words).Within(3).Bounds.Width, 3);
        Assert.True(Ui.Paragraph(words, 3, 2).Bounds.Size is { X: > 2 and <= 3, Y: > 1.4f and <= 2 });
    }

    [Fact]
    public void AMissingTextOrSpriteIsAnError()
    {
        Texts.Get("NO_SUCH_KEY");
        ExpectError("NO_SUCH_KEY");
        Ui.Image("no_such_sprite");
        ExpectError("no_such_sprite");
    }

    private static Quad[] Quads()
    {
        var list = new DrawList();
        list.Rebuild();
        return list.Quads.ToArray();
    }
}
