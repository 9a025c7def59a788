namespace Zorbit.Platform;

/// <summary>What the pointer and the keyboard did in this frame.</summary>
public static class Input
{
    private static readonly Queue<InputEvent> queue = [];

    /// <summary>In reference pixels, y up.</summary>
    public static Vector2 Position { get; private set; }

    public static Vector2 WorldPosition => Viewport.ToWorld(Position);

    public static bool Pressed { get; private set; }

    /// <summary>True from the frame of the press up to the frame before the release.</summary>
    public static bool Held { get; private set; }

    public static bool Released { get; private set; }

    /// <summary><see cref="TouchPhase.Canceled"/> while there is no touch.</summary>
    public static TouchPhase Phase =>
        Pressed ? TouchPhase.Began : Released ? TouchPhase.Ended : Held ? TouchPhase.Moved : TouchPhase.Canceled;

    public static float WheelNotches { get; private set; }

    /// <summary>The characters typed or pasted in this frame; a backspace is '\b'.</summary>
    public static string TypedText { get; private set; } = "";

    public static bool BackPressed { get; private set; }

    /// <summary>The clock's time when the player last pressed, which may be frames before input takes the press.</summary>
    public static float LastPressMadeAt { get; private set; } = float.NegativeInfinity;

    internal static bool? FocusChange { get; private set; }

    /// <summary>The press that this frame took, as it was sent.</summary>
    internal static InputEvent.Button? TakenPress { get; private set; }

    /// <summary>What is sent but not yet taken, oldest first.</summary>
    internal static IEnumerable<InputEvent> Waiting => queue;

    public static void Send(InputEvent inputEvent)
    {
        if (inputEvent is InputEvent.Button { IsDown: true } press)
        {
            TouchRouter.Aim(press);
            LastPressMadeAt = Clock.Time;
        }
        queue.Enqueue(inputEvent);
    }

    internal static void Reset()
    {
        queue.Clear();
        (Position, Held, LastPressMadeAt) = (default, false, float.NegativeInfinity);
        BeginFrame();
    }

    /// <summary>A frame takes at most one press, release or change of focus, so that a quick one is never lost.</summary>
    internal static void BeginFrame()
    {
        (Pressed, Released, BackPressed, WheelNotches, TypedText, FocusChange) = (false, false, false, 0, "", null);
        TakenPress = null;
        while (!Pressed && !Released && FocusChange is null && queue.TryDequeue(out var inputEvent))
            Take(inputEvent);
    }

    private static void Take(InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            case InputEvent.Move move:
                Position = move.Position;
                break;
            case InputEvent.Button button when button.IsDown != Held:
                (Position, Held, Pressed, Released) = (button.Position, button.IsDown, button.IsDown, !button.IsDown);
                TakenPress = button.IsDown ? button : null;
                break;
            case InputEvent.Wheel wheel:
                WheelNotches += wheel.Notches;
                break;
            case InputEvent.Typed typed:
                TypedText += typed.Text;
                break;
            case InputEvent.Back:
                BackPressed = true;
                break;
            case InputEvent.Focus focus:
                FocusChange = focus.HasFocus;
                break;
        }
    }
}
