namespace Zorbit.Platform;

/// <summary>A box that takes the pointer. With no listeners it only keeps taps from what lies behind it.</summary>
public sealed class TouchItem(Rect bounds) : SceneComponent
{
    public TouchItem(float width, float height) : this(Rect.Around(Vector2.Zero, new Vector2(width, height))) { }

    public event Action? Pressed;

    /// <summary>The pointer that pressed it went up, wherever it is by then.</summary>
    public event Action? Released;

    /// <summary>Pressed and released on the item, with no drag in between.</summary>
    public event Action? Clicked;

    /// <summary>In the object's own space.</summary>
    public Rect Bounds { get; set; } = bounds;

    public Rect WorldBounds => Bounds.Transformed(Object.LocalToWorld);

    /// <summary>Pressed, and still a click if it were released now.</summary>
    public bool IsPressed => TouchRouter.ClickCandidate == this;

    public bool IsClickable => IsClickableAfterThisRun && !TouchRouter.IsHeldFromRun(this);

    /// <summary>Clickable, or held only from the rest of the run of clicks that closed what stood in front of it.</summary>
    public bool IsClickableAfterThisRun => Clicked is not null && IsListeningAfterThisRun;

    internal bool IsListening => IsListeningAfterThisRun && !TouchRouter.IsHeldFromRun(this);

    private bool IsListeningAfterThisRun
    {
        get
        {
            for (var ancestor = Object; ancestor is not null; ancestor = ancestor.Parent)
            {
                if (ancestor.IgnoresTaps)
                    return false;
            }
            return IsRunning;
        }
    }

    public bool Contains(Vector2 world) => Object.ToLocal(world) is { } local && Bounds.Contains(local);

    public TouchItem OnClick(Action action)
    {
        Clicked += action;
        return this;
    }

    internal void RaisePressed() => Pressed?.Invoke();

    internal void RaiseReleased() => Released?.Invoke();

    internal void RaiseClicked() => Clicked?.Invoke();
}
