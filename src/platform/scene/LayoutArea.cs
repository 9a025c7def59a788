namespace Zorbit.Platform;

/// <summary>The rectangle that an object takes up in a layout, in the object's own space.</summary>
public sealed class LayoutArea(Rect bounds) : SceneComponent
{
    public LayoutArea(float width, float height) : this(Rect.Around(Vector2.Zero, new Vector2(width, height))) { }

    /// <summary>Raised with how far the lower-left and the upper-right corner moved.</summary>
    public event Action<Vector2, Vector2>? Reshaped;

    public Rect Bounds { get; private set; } = bounds;

    public Rect WorldBounds
    {
        get => Bounds.Transformed(Object.LocalToWorld);
        set => Reshape(new Rect(Object.ToLocal(value.Min) ?? default, Object.ToLocal(value.Max) ?? default));
    }

    public void Reshape(Rect newBounds)
    {
        Rect old = Bounds;
        Bounds = newBounds;
        Reshaped?.Invoke(newBounds.Min - old.Min, newBounds.Max - old.Max);
    }
}
