using static Ui;

namespace Zorbit.Tests;

public sealed class TouchTests : GameTest
{
    private readonly List<string> clicks = [];

    [Fact]
    public void OnlyTheNearestItemTakesATapAndOneThatIgnoresTapsStillBlocks()
    {
        var near = Target("near").AtDepth(-1);
        Group(near, Target("far")).EnterScene();

        Game.Tap(0, 0);
        near.IgnoresTaps = true;
        Game.Tap(0, 0);

        Assert.Equal(["near"], clicks);
    }

    [Fact]
    public void ADragOrACoverThatComesUpCancelsTheClick()
    {
        Target("button").EnterScene();

        Game.Drag(Vector2.Zero, new Vector2(0.5f, 0));
        Game.Press(Vector2.Zero);
        Shade().Object.AtDepth(-1).EnterScene();
        Game.Release(Vector2.Zero);

        Assert.Empty(clicks);
    }

    [Fact]
    public void APressAndReleaseWithinOneFrameIsNotLost()
    {
        Target("button").EnterScene();
        Input.Send(new InputEvent.Button(Viewport.ToPixel(Vector2.Zero), IsDown: true));
        Input.Send(new InputEvent.Button(Viewport.ToPixel(Vector2.Zero), IsDown: false));
        Input.Send(new InputEvent.Move(Vector2.Zero));

        Game.Frame();
        Assert.True(Input.Pressed && Input.Held);
        Game.Frame();

        Assert.Equal(["button"], clicks);
    }

    [Fact]
    public void AListClipsHitsFollowsDragAndWheelAndSpringsBackInside()
    {
        var (list, stops) = (Scroll(4, 4), 0);
        list.ContentLength = 10;
        list.ScrollStopped += () => stops++;
        list.Content.With(Target("first").At(0, -1), Target("last").At(0, -9));
        list.Object.EnterScene();

        Game.Tap(0, -7);
        Game.Drag(new Vector2(0, 1), new Vector2(0, 7.5f));
        Game.Wait(2);
        Assert.Equal(6, list.Offset, 2);
        Game.Tap(0, -1);
        Game.Wheel(Vector2.Zero, 1);
        Game.Wait(2);

        Assert.InRange(list.Offset, 3, 5);
        Assert.Equal(["last"], clicks);
        Assert.Equal(2, stops);
    }

    private SceneObject Target(string name) => Space(2, 2).Tappable().OnClick(() => clicks.Add(name));
}
