namespace Zorbit.Platform;

/// <summary>A component that is drawn, at its object's depth.</summary>
public abstract class Visual : SceneComponent
{
    /// <summary>Multiplies the picture.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>What it covers, in the object's own space.</summary>
    public virtual Rect Bounds => default;

    public Rect WorldBounds => Bounds.Transformed(Object.LocalToWorld);

    internal abstract void Draw(DrawList list);
}
