/*
 * Checks which item takes a tap, how quick clicks join into a run, and how a scrolling list moves
 * and settles. A test puts items into the scene, sends pointer input through Game or straight to
 * Input, and reads clicks, where each Target writes its name. A run belongs to the item that took
 * its first press, and a pause of ClickRun.PauseSeconds, a drag or a press elsewhere ends it.
 */
using static Ui;

namespace Zorbit.Tests;

public sealed class TouchTests : GameTest
{
    private readonly List<string> clicks = [];

    [Fact]
    public void OnlyTheNearestItemTakesATapAndOneThatIgnoresTapsStillBlocks()
    {
        // The smaller depth is the nearer one, so near lies over far at the same place.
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
        // The shade comes up in front between press and release, so the button beneath must not
        // take the release as a click.
        Shade().Object.AtDepth(-1).EnterScene();
        Game.Release(Vector2.Zero);

        Assert.Empty(clicks);
    }

    [Fact]
    public void APressAndReleaseWithinOneFrameIsNotLost()
    {
        Target("button").EnterScene();
        // The press and its release wait in one batch, yet the press has to show for a frame of
        // its own; the click is there after the second frame.
        Input.Send(new InputEvent.Button(Viewport.ToPixel(Vector2.Zero), IsDown: true));
        Input.Send(new InputEvent.Button(Viewport.ToPixel(Vector2.Zero), IsDown: false));
        Input.Send(new InputEvent.Move(Vector2.Zero));

        Game.Frame();
        Assert.True(Input.Pressed && Input.Held);
        Game.Frame();

        Assert.Equal(["button"], clicks);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRestOfARunGoesOnlyToWhatTookItsFirstPressAndAPauseEndsIt(bool opensInFront)
    {
        var (next, offer) = (Target("next"), Target("offer"));
        Group(offer, next.At(0, -3)).EnterScene();
        offer.Get<TouchItem>().Clicked += () =>
        {
            offer.Destroy();
            // The card below moves up under the pointer, or a popup comes up in front of it.
            next.Position = new Vector3(0, 0, opensInFront ? -1 : 0);
        };

        // Five clicks are queued at once. At one frame for a press and one for its release they
        // need 10 frames, which the 12 below cover.
        for (int click = 0; click < 5; click++)
        {
            Input.Send(new InputEvent.Button(Viewport.ToPixel(Vector2.Zero), IsDown: true));
            Input.Send(new InputEvent.Button(Viewport.ToPixel(Vector2.Zero), IsDown: false));
        }
        Game.Frame(12);
        // This tap still belongs to the run that offer began, so next gets nothing from it, though
        // it now lies under the pointer.
        Game.Tap(0, 0);
        Assert.Equal(["offer"], clicks);
        Game.Wait(ClickRun.PauseSeconds);
        Game.Tap(0, 0);

        Assert.Equal(["offer", "next"], clicks);
    }

    /// <summary>A stepper steps at each click of a run; a switch, or an item that went and came back, takes only the first.</summary>
    [Theory]
    [InlineData(false, false, 4)]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 1)]
    public void ARunPressesTheSameItemAgainUnlessItActsOncePerRunOrCameBack(bool actsOncePerRun, bool comesBack, int taken)
    {
        var item = Target("item");
        item.Get<TouchItem>().ActsOncePerRun = actsOncePerRun;
        item.EnterScene();
        if (comesBack)
            item.Get<TouchItem>().Clicked += () =>
            {
                // Gone and back within one click, the item counts as a newcomer, which the rest of
                // the run may not press.
                item.SetActive(false);
                item.SetActive(true);
            };

        for (int click = 0; click < 4; click++)
        {
            Game.Tap(0, 0);
            // Half a pause keeps the run alive, so the four taps make one run.
            Game.Wait(ClickRun.PauseSeconds / 2);
        }

        Assert.Equal(taken, clicks.Count);
    }

    /// <summary>
    /// A popup's close uncovers two buttons: one at the place of the close is held from the rest of its run, and one aimed
    /// at elsewhere takes its press at once. A drag is no click, so a press after it is aimed anew.
    /// </summary>
    [Fact]
    public void APressAwayFromWhereTheRunBeganOrAfterADragStartsANewRunAtOnce()
    {
        var (underClose, aside) = (Target("under the close"), Target("aside").At(3, 0));
        aside.Get<TouchItem>().ActsOncePerRun = true;
        var close = Target("close");
        var popup = Group(Shade().Object, close.AtDepth(-1)).AtDepth(-1);
        close.Get<TouchItem>().Clicked += popup.Destroy;
        Group(underClose, aside, popup).EnterScene();

        // The first tap closes the popup. The second, at the same place, is still the close's run
        // and is kept from the button beneath. The third lands 3 units away and so begins a new
        // run.
        Game.Tap(0, 0);
        Game.Wait(0.3f);
        Game.Tap(0, 0);
        Game.Wait(0.3f);
        Game.Tap(3, 0);
        // The item aside acts once per run, so its second click proves that the drag ended the
        // run.
        Game.Drag(new Vector2(3, 0), new Vector2(3.5f, 0), 0.1f);
        Game.Tap(3, 0);

        Assert.Equal(["close", "aside", "aside"], clicks);
    }

    [Fact]
    public void AListClipsHitsFollowsDragAndWheelAndSpringsBackInside()
    {
        var (list, stops) = (Scroll(4, 4), 0);
        // Content of 10 in a view of 4 leaves 6 to scroll.
        list.ContentLength = 10;
        list.ScrollStopped += () => stops++;
        list.Content.With(Target("first").At(0, -1), Target("last").At(0, -9));
        list.Object.EnterScene();

        // The last item lies here before any scrolling, but outside the view, so the tap must miss
        // it.
        Game.Tap(0, -7);
        // Pulls 6.5 units, half a unit past the end, and the list has to spring back to 6.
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

    /// <summary>
    /// The list rests on the nearest row, and rows are 2 apart: 3.8 goes to 4 and 2.6 to 2. Drags
    /// past either end, -1 and 9, come back to 0 and 6.
    /// </summary>
    [Theory]
    [InlineData(3.8f, 4)]
    [InlineData(2.6f, 2)]
    [InlineData(-1, 0)]
    [InlineData(9, 6)]
    public void AListOfRowsComesToRestOnARowAfterADragOrAWheel(float dragged, float restsAt)
    {
        var (list, stops) = (RowScroll(4, 2, 2), 0);
        list.ContentLength = 10;
        list.ScrollStopped += () => stops++;
        list.Object.EnterScene();

        // Held still at the end, so that the list is let go without a glide.
        var (from, to) = (new Vector2(0, -1), new Vector2(0, -1 + dragged));
        Game.Draw([.. Enumerable.Range(0, 11).Select(step => Vector2.Lerp(from, to, step / 10f)), .. Enumerable.Repeat(to, 30)]);
        Game.Wait(2);
        float afterDrag = list.Offset;
        Game.Wheel(Vector2.Zero, -1);
        Game.Wait(3);

        Assert.Equal(restsAt, afterDrag, 3);
        // A rest a hair below a row would leave a remainder near 2 instead of 0, and fail.
        Assert.Equal(0, list.Offset % 2, 3);
        Assert.Equal(2, stops);
    }

    private SceneObject Target(string name) => Space(2, 2).Tappable().OnClick(() => clicks.Add(name));
}
