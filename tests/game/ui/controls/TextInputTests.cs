/*
 * Types into a staged text input through the game driver and checks the text, label, cursor and
 * placeholder that result. The constructor builds the field and taps its placeholder, so each test
 * starts with the field focused and empty.
 */
namespace Zorbit.Tests;

public sealed class TextInputTests : UiTest
{
    private readonly UITextInput_Custom field;

    public TextInputTests()
    {
        field = Game.Stage(() => TextInputLayout.Build("Code", 4));
        Game.Tap("Code");
    }

    /// <summary>
    /// Backspace works within a frame's batch: "ab" then "cd\be" passes through "abcd" and "abc" to
    /// "abce". Tab, return, newline and escape add nothing. The last row offers 31 characters and
    /// keeps 30, so the Y is dropped.
    /// </summary>
    [Theory]
    [InlineData("ab", "cd\be", "abce")]
    [InlineData("abc", "\b\b", "a")]
    [InlineData("a", "\b\bz", "z")]
    [InlineData("", "a\r\n\t\eb", "ab")]
    [InlineData("0123456789", "0123456789012345678XY", "01234567890123456789012345678X")]
    public void EveryCharacterOfAFrameCounts(string first, string second, string text)
    {
        Game.Type(first);
        Game.Type(second);
        Assert.Equal(text, field.Text);
    }

    [Fact]
    public void ALongTextShowsItsEndAndAPasswordOnlyItsMask()
    {
        field.isUpperCase = true;
        Game.Type("a long pasted <size=900%> end");
        Assert.EndsWith("%> END", field.inputLabel.PlainText);
        Assert.InRange(field.inputLabel.Bounds.Width, field.fieldLength - 0.5f, field.fieldLength);
        Assert.Equal(field.inputLabel.WorldBounds.Max.X, field.cursor.Position.X, 0.01f);

        (field.isPasswordField, field.passwordChar, field.Text) = (true, "", "abc");
        // An empty passwordChar still masks, with one asterisk per letter.
        Assert.Equal("***", field.inputLabel.Text);
    }

    [Fact]
    public void APressElsewhereEndsTheTypingAndBringsThePlaceholderBack()
    {
        Assert.False(Game.Sees("Code"));
        Game.Tap(0, 5);
        Game.Type("lost");

        Assert.Equal(("", true), (field.Text, Game.Sees("Code")));
    }
}
