/// <summary>A rounded bar that fills from the left.</summary>
public sealed class BarView : SceneComponent
{
    public required SpriteView Trough { get; init; }

    public required SpriteView Filling { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Filling.Enabled = field > 0;
            // The shortest filling is a dot, so that its round ends are never squashed.
            Filling.Size = Trough.Size with { X = Maths.Lerp(Trough.Size.Y, Trough.Size.X, field) };
        }
    }
}
