using System.Runtime.InteropServices;

namespace Zorbit.Platform;

/// <summary>The scene as quads from back to front, ready for a renderer. What cannot be seen is left out.</summary>
public sealed class DrawList
{
    private readonly List<Layered<Visual>> layers = [];
    private readonly List<Quad> quads = [];
    private readonly List<DrawnVisual> visuals = [];
    private float opacity;

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>Which visual added which quads, back to front; those that added none are left out.</summary>
    public ReadOnlySpan<DrawnVisual> Visuals => CollectionsMarshal.AsSpan(visuals);

    /// <summary>The clip of the visual being drawn.</summary>
    internal Rect Clip { get; private set; }

    public void Rebuild()
    {
        quads.Clear();
        visuals.Clear();
        SceneLayers.Collect(layers);
        foreach (var layer in layers)
        {
            (Clip, opacity) = (layer.Clip, layer.Opacity);
            if (opacity <= 0 || layer.Component.Alpha <= 0)
                continue;
            int first = quads.Count;
            layer.Component.Draw(this);
            if (quads.Count > first)
                visuals.Add(new DrawnVisual(layer.Component, first, quads.Count - first, opacity));
        }
    }

    /// <summary>One number for how much a placement magnifies, even when it stretches.</summary>
    internal static float ScaleOf(in Matrix3x2 matrix) => MathF.Sqrt(MathF.Abs(matrix.GetDeterminant()));

    internal void Add(in Paint paint, in Corners world, in Corners source)
    {
        if (paint.Color.A > 0 && world.Bounds.Overlaps(Clip))
            quads.Add(new Quad(paint with { Color = paint.Color.Faded(opacity) }, world, source, Clip));
    }

    internal void Add(in Paint paint, Rect local, in Matrix3x2 localToWorld) =>
        Add(paint, new Corners(local).Transformed(localToWorld), Corners.UnitSquare);

    /// <summary>Adds a whole sprite by its pivot, <paramref name="size"/> across its longer side.</summary>
    internal void Stamp(
        Sprite sprite, Color color, bool isAdditive, Vector2 position, float size, float degrees, in Matrix3x2 space)
    {
        var placement = Matrix3x2.CreateScale(size / MathF.Max(sprite.Size.X, sprite.Size.Y))
            * Matrix3x2.CreateRotation(degrees * Maths.DegreesToRadians) * Matrix3x2.CreateTranslation(position) * space;
        var local = new Rect(-sprite.Pivot * sprite.Size, (Vector2.One - sprite.Pivot) * sprite.Size);
        Add(new Paint(sprite, color, ScaleOf(placement)) { IsAdditive = isAdditive }, local, placement);
    }
}
