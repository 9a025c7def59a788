namespace Zorbit.Platform;

/// <summary>Gives each press to the nearest touch item under it, and decides whether it ends as a click.</summary>
public static class TouchRouter
{
    /// <summary>Reference pixels that a press may wander before it is a drag.</summary>
    public const float DragThreshold = 14;

    private static readonly List<Layered<TouchItem>> layers = [];

    /// <summary>What each press that waits for its frame may go to, decided as it was made (<see cref="ClickRun"/>).</summary>
    private static readonly Dictionary<InputEvent, (TouchItem? Item, bool MayClick)> aims = new(ReferenceEqualityComparer.Instance);
    private static Vector2 pressPosition;

    /// <summary>Whether the current press may end as a click: a later press of a run on what acts once per run does not.</summary>
    private static bool mayClick;

    /// <summary>Raised on every press, with the item that took it, if any.</summary>
    public static event Action<TouchItem?>? AnyPressed;

    /// <summary>The item that the pointer went down on, until it goes up again.</summary>
    public static TouchItem? PressedItem { get; private set; }

    /// <summary>Whether the current press has moved too far to be a click.</summary>
    public static bool IsDragging { get; private set; }

    /// <summary>Whether a list or the pages have taken the current press to move them: it is then no stroke.</summary>
    public static bool IsScrolling { get; private set; }

    internal static TouchItem? ClickCandidate => IsDragging ? null : PressedItem;

    public static TouchItem? Nearest(Vector2 world) => AllAt(world).FirstOrDefault();

    /// <summary>Every touch item under a world point, nearest first.</summary>
    public static List<TouchItem> AllAt(Vector2 world)
    {
        SceneLayers.Collect(layers);
        var hits = new List<TouchItem>();
        for (int i = layers.Count - 1; i >= 0; i--)
        {
            if (layers[i].Clip.Contains(world) && layers[i].Component.Contains(world) && !layers[i].Component.LetsTapsThrough)
                hits.Add(layers[i].Component);
        }
        layers.Clear();
        return hits;
    }

    internal static void Reset()
    {
        (AnyPressed, PressedItem, IsDragging, IsScrolling, mayClick) = (null, null, false, false, false);
        aims.Clear();
        ClickRun.Reset();
    }

    /// <summary>
    /// Called as a press is made, while the screen is still as the player saw it. Input takes one press a frame, so a burst
    /// of clicks waits its turn while popups open and pages move.
    /// </summary>
    internal static void Aim(InputEvent.Button press)
    {
        Vector2 world = Viewport.ToWorld(press.Position);
        aims[press] = ClickRun.Aim(world, Listening(Nearest(world)));
    }

    internal static void Route()
    {
        if (Input.Pressed)
            Press();
        else if ((Input.Held || Input.Released) && !IsDragging && Vector2.Distance(Input.Position, pressPosition) > DragThreshold)
            StartDragging();
        if (Input.Released)
            Release();
    }

    private static void Press()
    {
        (pressPosition, IsDragging, IsScrolling) = (Input.Position, false, false);
        TouchItem? item = Listening(Nearest(Input.WorldPosition));
        // A press goes only where it was aimed: not to a popup that came up, nor to a card that slid under the pointer.
        var aim = Input.TakenPress is { } press && aims.Remove(press, out var aimed) ? aimed : (Item: item, MayClick: true);
        (PressedItem, mayClick) = aim.Item == item ? (item, aim.MayClick) : (null, false);
        if (aims.Count > 0)
            ForgetPressesNotWaiting();
        AnyPressed?.Invoke(PressedItem);
        PressedItem?.RaisePressed();
    }

    internal static void TakeForScrolling() => IsScrolling = true;

    private static void StartDragging()
    {
        IsDragging = true;
        ClickRun.Break();
    }

    private static TouchItem? Listening(TouchItem? item) => item is { IsListening: true } ? item : null;

    /// <summary>A press that input passed over, as a second press while the button is held, is never taken.</summary>
    private static void ForgetPressesNotWaiting()
    {
        foreach (InputEvent aimed in aims.Keys.Where(aimed => !Input.Waiting.Contains(aimed, ReferenceEqualityComparer.Instance)).ToList())
            aims.Remove(aimed);
    }

    private static void Release()
    {
        var item = PressedItem;
        PressedItem = null;
        if (item is not { IsRunning: true })
            return;
        item.RaiseReleased();
        // A popup or cover that came up during the press takes the click away.
        if (mayClick && !IsDragging && item.IsListening && (Nearest(Input.WorldPosition) ?? item) is var nearest && !Covers(nearest, item))
            item.RaiseClicked();
    }

    private static bool Covers(TouchItem nearest, TouchItem item) =>
        nearest != item && nearest.Object.Position.Z < item.Object.Position.Z;
}
