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

    public bool IsClickable => Clicked is not null && IsListening;

    /// <summary>
    /// Whether its click changes what it does in place, as a switch, a two-way page, a link or a caption that turns into
    /// another: a run of clicks (<see cref="ClickRun"/>) then does once what one click does, where a stepper steps each time.
    /// </summary>
    public bool ActsOncePerRun { get; set; }

    /// <summary>Counts its appearances: a pooled item that comes back shows something else, and no run carries over to it.</summary>
    internal int Appearance { get; private set; }

    internal bool IsListening => !IsSetOnItOrAbove(static ancestor => ancestor.IgnoresTaps) && IsRunning;

    /// <summary>Neither takes nor blocks the pointer, as on a popup on its way out.</summary>
    internal bool LetsTapsThrough => IsSetOnItOrAbove(static ancestor => ancestor.LetsTapsThrough);

    public bool Contains(Vector2 world) => Object.ToLocal(world) is { } local && Bounds.Contains(local);

    protected override void OnEnabled() => Appearance++;

    private bool IsSetOnItOrAbove(Func<SceneObject, bool> flag)
    {
        for (var ancestor = Object; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (flag(ancestor))
                return true;
        }
        return false;
    }

    public TouchItem OnClick(Action action)
    {
        Clicked += action;
        return this;
    }

    internal void RaisePressed() => Pressed?.Invoke();

    internal void RaiseReleased() => Released?.Invoke();

    internal void RaiseClicked() => Clicked?.Invoke();
}
