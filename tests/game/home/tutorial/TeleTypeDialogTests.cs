/*
 * Tests the dialog that types a text letter by letter. Each test adds a TeleTypeDialog to a text
 * in the scene, starts it with Init and follows it through IsTeleTypeDone, comparing either the
 * count of visible letters or the quads drawn.
 */
namespace Zorbit.Tests;

public sealed class TeleTypeDialogTests : GameTest
{
    [Fact]
    public void TypesAtItsSpeedAndFinishesOnceWhetherHurriedOrNot()
    {
        var text = Ui.Label();
        var speech = text.Object.EnterScene().Add(new TeleTypeDialog { text = text, textSpeed = 10 });
        int finished = 0;

        speech.Init("<size=120%>Hello</size>!", () => finished++);
        Game.Wait(0.35f);
        // At 10 letters a second, 0.35 seconds give 3.5, shown as 3. Tags do not count, so the
        // full text ends at 6.
        Assert.Equal((3, false), (text.VisibleCharacters, speech.IsTeleTypeDone(false)));
        Game.Wait(1);
        Assert.Equal((6, 1), (text.VisibleCharacters, finished));

        speech.Init("Hi", () => finished++);
        Assert.Equal(0, text.VisibleCharacters);
        // The first forced call completes the text but still answers false; the second finds it
        // done.
        Assert.Equal([false, true], [speech.IsTeleTypeDone(true), speech.IsTeleTypeDone(true)]);
        Game.Wait(1);
        Assert.Equal((2, 2), (text.VisibleCharacters, finished));
    }

    [Fact]
    public void TheWholeTextIsLaidOutBeforeTheFirstLetterSoNoLineMoves()
    {
        const string Words = "Welcome to the meadow,\n<size=120%>little</size> one! A good doodle is all it takes.";
        var text = Ui.Paragraph("", 3.2f, 2.4f);
        var speech = text.Object.EnterScene().Add(new TeleTypeDialog { text = text, textSpeed = 1000 });
        speech.Init(Words);
        speech.IsTeleTypeDone(forceFinish: true);
        Quad[] whole = Quads();

        speech.Init(Words);
        while (!speech.IsTeleTypeDone(forceFinish: false))
        {
            Game.Frame();
            // White space draws no quad, so it is left out of the count that cuts the finished
            // layout.
            int glyphs = text.PlainText.Count(letter => !char.IsWhiteSpace(letter));
            Assert.Equal(whole[..glyphs], Quads());
        }
    }

    private static Quad[] Quads()
    {
        var list = new DrawList();
        list.Rebuild();
        return list.Quads.ToArray();
    }
}
