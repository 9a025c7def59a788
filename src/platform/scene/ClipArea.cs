namespace Zorbit.Platform;

/// <summary>Cuts the drawing and the touch items on and under its object to a rectangle in the object's own space.</summary>
public sealed class ClipArea(Rect bounds) : SceneComponent
{
    public Rect Bounds { get; set; } = bounds;
}
