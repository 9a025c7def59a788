namespace Zorbit.Desktop;

/// <summary>Reshapes quads so that they are cheaper to fill or smoother to look at.</summary>
public static class QuadShapes
{
    private const float Tolerance = 1e-4f;

    /// <summary>Keeps a part of the picture, and of an upright quad only what its clip shows. False if nothing is left.</summary>
    public static bool TryTrim(ref Quad quad, Rect visible)
    {
        // Sectors and ribbons are not rectangles of their picture, and stay whole.
        Rect source = quad.Source.Bounds;
        if (source.IsEmpty || quad.Source != new Corners(source))
            return true;

        Rect kept = new(source.ToUnitSquare(visible.Min), source.ToUnitSquare(visible.Max));
        if (quad.World.IsUpright)
        {
            var world = new Rect(quad.World.A, quad.World.C);
            var (from, to) = (world.ToUnitSquare(quad.Clip.Min), world.ToUnitSquare(quad.Clip.Max));
            kept = kept.Intersect(new Rect(Vector2.Min(from, to), Vector2.Max(from, to)));
            quad = quad with { Clip = Viewport.World };
        }
        if (kept != Rect.UnitSquare)
            quad = quad with { World = quad.World.Part(kept), Source = quad.Source.Part(kept) };
        return !kept.IsEmpty;
    }

    /// <summary>
    /// The device does not smooth a quad's own edge. Where a slanted one cuts through art, this is a strip along the side from
    /// A to B, to be faded out from A and B towards C and D.
    /// </summary>
    public static Quad? FringeOf(in Quad quad, Rect visible, float width)
    {
        var (world, source) = (quad.World, quad.Source);
        if (!RunsAlong(0, source.A.X, source.B.X, visible.Min.X) && !RunsAlong(1, source.A.X, source.B.X, visible.Max.X)
            && !RunsAlong(0, source.A.Y, source.B.Y, visible.Min.Y) && !RunsAlong(1, source.A.Y, source.B.Y, visible.Max.Y))
            return null;

        Vector2 along = (world.B - world.A).Normalized();
        if (MathF.Abs(along.X * along.Y) < Tolerance)
            return null;
        var outwards = new Vector2(along.Y, -along.X) * width;
        if (Vector2.Dot(outwards, world.C + world.D - world.A - world.B) > 0)
            outwards = -outwards;
        return quad with
        {
            World = new Corners(world.A, world.B, world.B + outwards, world.A + outwards),
            Source = new Corners(source.A, source.B, source.B, source.A),
        };

        static bool RunsAlong(float border, float from, float to, float art) =>
            MathF.Abs(from - border) + MathF.Abs(to - border) + MathF.Abs(art - border) < Tolerance;
    }
}
