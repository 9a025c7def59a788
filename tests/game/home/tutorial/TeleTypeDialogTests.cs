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
        Assert.Equal((3, false), (text.VisibleCharacters, speech.IsTeleTypeDone(false)));
        Game.Wait(1);
        Assert.Equal((6, 1), (text.VisibleCharacters, finished));

        speech.Init("Hi", () => finished++);
        Assert.Equal(0, text.VisibleCharacters);
        Assert.Equal([false, true], [speech.IsTeleTypeDone(true), speech.IsTeleTypeDone(true)]);
        Game.Wait(1);
        Assert.Equal((2, 2), (text.VisibleCharacters, finished));
    }
}
