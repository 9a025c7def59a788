namespace Zorbit.Playtest;

// Everything goes in as the window would send it. Places are in world units.
public sealed partial class GameDriver
{
    /// <summary>World units a frame, above which a player would wait for a thing to land before aiming at it.</summary>
    private const float FastestTarget = 0.02f;

    private const int SlowClicks = 6;
    private const float SlowClickGapSeconds = 0.35f;

    /// <summary>Waits for a button with this text or sprite to be within reach and at rest, and taps it.</summary>
    public void Tap(string caption, float timeout = DefaultTimeout) => Tap(Aim(caption, timeout));

    public void Tap(SceneObject target) => Tap(PlaceOf(target));

    public void Tap(float x, float y) => Tap(new Vector2(x, y));

    public void Tap(Vector2 place)
    {
        Press(place);
        Release(place);
    }

    /// <summary>
    /// Clicks faster than frames come, as a player who hammers a button. Input takes one press or release a frame, so the
    /// burst is still being taken well after the last click; this returns once it has all been taken. In the window the real
    /// pointer keeps the time between clicks, however long a frame takes; headless, the frames do.
    /// </summary>
    public void Hammer(SceneObject target) => Hammer(PlaceOf(target));

    public void Hammer(Vector2 place, int clicks = 30, float seconds = 1 / 3f)
    {
        if (Options.Host.ClickInRealTime(Viewport.ToPixel(place), clicks, seconds / clicks) is { } clicking)
        {
            while (!clicking.IsCompleted)
                Frame();
            clicking.GetAwaiter().GetResult();
        }
        else
        {
            List<InputEvent> burst = [.. Enumerable.Range(0, clicks * 2).Select(i => Button(place, isDown: i % 2 == 0))];
            int frames = FramesIn(seconds), sent = 0;
            for (int frame = 1; frame <= frames; frame++)
            {
                for (; sent < frame * burst.Count / frames; sent++)
                    Options.Host.Send(burst[sent]);
                Frame();
            }
        }
        Frame(clicks * 2);
    }

    /// <summary>
    /// Clicks six times a little over a third of a second apart, as a player who clicks on while nothing seems to happen:
    /// slower than a burst, yet each click comes before the last one's answer has been looked at.
    /// </summary>
    public void ClickSlowly(Vector2 place) => Hammer(place, SlowClicks, SlowClicks * SlowClickGapSeconds);

    public void Click(Vector2 place, Clicking clicking)
    {
        if (clicking == Clicking.Burst)
            Hammer(place);
        else
            ClickSlowly(place);
    }

    public void DoubleTap(string caption)
    {
        Vector2 place = Aim(caption);
        Tap(place);
        Tap(place);
    }

    /// <summary>
    /// Where <see cref="Tap(string, float)"/> would tap, once it could: also once the player's last run of clicks would no
    /// longer keep the tap from it, as a player looks at what came under the pointer before clicking it.
    /// </summary>
    public Vector2 Aim(string caption, float timeout = DefaultTimeout)
    {
        Vector2? place = null;
        int stillFrames = 0;
        WaitUntil(IsAtRest, timeout, $"a button \"{caption}\" within reach");
        return place!.Value;

        bool IsAtRest()
        {
            Vector2? before = place;
            place = OnScreen.Matching(caption).FirstOrDefault(IsClickableNow)?.WorldBounds.Center;
            stillFrames = (place - before)?.Length() < FastestTarget ? stillFrames + 1 : 0;
            return stillFrames >= 2;
        }
    }

    /// <summary>Where <see cref="Tap(SceneObject)"/> would tap, once what takes its presses would take one there.</summary>
    public Vector2 Aim(SceneObject target, float timeout = DefaultTimeout)
    {
        WaitUntil(
            () => TouchRouter.Nearest(PlaceOf(target)) is { IsClickable: true } item && item == target.Find<TouchItem>()
                && ClickRun.WouldClick(item, PlaceOf(target)),
            timeout,
            $"{target.Name} within reach");
        return PlaceOf(target);
    }

    private static bool IsClickableNow(Visual visual) => OnScreen.IsTappable(visual)
        && ClickRun.WouldClick(TouchRouter.Nearest(visual.WorldBounds.Center)!, visual.WorldBounds.Center);

    /// <summary>Where a click on this lands: the middle of what takes its presses.</summary>
    public static Vector2 PlaceOf(SceneObject target) => target.Find<TouchItem>()?.WorldBounds.Center ?? target.Position.XY();

    public void Press(Vector2 place) => Send(Button(place, isDown: true));

    public void Move(Vector2 place) => Send(new InputEvent.Move(Viewport.ToPixel(place)));

    public void Release(Vector2 place) => Send(Button(place, isDown: false));

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        int frames = FramesIn(seconds);
        Draw([.. Enumerable.Range(0, frames + 1).Select(frame => Vector2.Lerp(from, to, frame / (float)frames))]);
    }

    /// <summary>One stroke, a point a frame.</summary>
    public void Draw(IReadOnlyList<Vector2> points)
    {
        Press(points[0]);
        foreach (var point in points.Skip(1))
            Move(point);
        Release(points[^1]);
    }

    public void Wheel(Vector2 place, float notches)
    {
        Move(place);
        Send(new InputEvent.Wheel(notches));
    }

    public void Type(string text) => Send(new InputEvent.Typed(text));

    /// <summary>Presses Escape once what stands in front has come in, as a player presses it for what is shown.</summary>
    public void PressBack()
    {
        WaitUntil(
            () => OpenPopups.InFront is not var (front, _) || TapHold.TakesPresses(front),
            what: "what stands in front to come in");
        PressBackAtOnce();
    }

    public void PressBackAtOnce() => Send(new InputEvent.Back());

    public void SetFocus(bool hasFocus) => Send(new InputEvent.Focus(hasFocus));

    private static InputEvent.Button Button(Vector2 place, bool isDown) => new(Viewport.ToPixel(place), isDown);

    private void Send(InputEvent inputEvent)
    {
        Options.Host.Send(inputEvent);
        Frame();
    }
}
