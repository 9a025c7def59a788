/*
 * Records where its object has been as points in world space, and draws them as a tapering ribbon
 * or as separate stamps. Each late frame drops expired points from the front, extends the trail
 * towards the object, then smooths a ribbon's inner points. The list thus runs from oldest to
 * newest, which expiry, taper and the head's cap rely on. Drawing ignores the object's transform,
 * so the trail stays behind when the object moves.
 */
namespace Zorbit.Platform;

/// <summary>Leaves a fading ribbon, or a line of stamps, in the world wherever its object moves.</summary>
public sealed class TrailView(string spriteName) : Visual
{
    private readonly Sprite? sprite = Sprites.Find(spriteName);
    private readonly List<Point> points = [];
    /// <summary>
    /// Clear leaves this running, so colours carry on from where they were.
    /// </summary>
    private float travelled;

    public bool IsEmitting { get; set; } = true;

    /// <summary>Seconds that each point lasts.</summary>
    public float Lifetime { get; set; } = 0.4f;

    public float Width { get; init; } = 0.25f;

    /// <summary>World units between two points.</summary>
    public float Spacing { get; init; } = 0.08f;

    /// <summary>Colours that follow one another along the way, each for <see cref="ColorLength"/> units.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public float ColorLength { get; init; } = 1.5f;

    /// <summary>Draws the sprite at each point, up to <see cref="Scatter"/> away. A ribbon uses only its middle column.</summary>
    public bool IsStamped { get; init; }

    public float Scatter { get; init; }

    public bool IsAdditive { get; init; }

    public int PointCount => points.Count;

    public void Clear() => points.Clear();

    protected override void OnDisabled() => Clear();

    protected internal override void OnLateFrame()
    {
        int expired = 0;
        // Points are in order of birth, so the first one young enough ends the search.
        while (expired < points.Count && Clock.Time - points[expired].BornAt >= Lifetime)
            expired++;
        points.RemoveRange(0, expired);
        if (IsEmitting)
            ExtendTo(Object.Position.XY());
        if (!IsStamped)
            RoundCorners();
    }

    internal override void Draw(DrawList list)
    {
        if (sprite is null || points.Count == 0)
            return;
        if (IsStamped)
            DrawStamps(list, sprite);
        else
            DrawRibbon(list, sprite);
    }

    private void ExtendTo(Vector2 head)
    {
        if (points.Count == 0)
            AddPoint(head);
        // Steps are exactly Spacing long, however fast the object moves: a head 0.25 away at a
        // Spacing of 0.08 adds three points and leaves 0.01 for later frames. Spacing must be
        // positive for this to end.
        while (Vector2.Distance(points[^1].Position, head) >= Spacing)
            AddPoint(points[^1].Position + (head - points[^1].Position).Normalized() * Spacing);
    }

    /// <summary>A quick hand leaves a corner at every frame's position; each frame wears them down a little.</summary>
    private void RoundCorners()
    {
        const int Passes = 2;
        for (int pass = 0; pass < Passes; pass++)
        {
            for (int i = 1; i < points.Count - 1; i++)
            {
                Vector2 between = (points[i - 1].Position + points[i + 1].Position) / 2;
                // Moves a point halfway to its neighbours' midpoint: (1, 1) between (0, 0) and (2,
                // 0) becomes (1, 0.5). Both end points stay put, so ExtendTo still measures from
                // the true newest point.
                points[i] = points[i] with { Position = (points[i].Position + between) / 2 };
            }
        }
    }

    /// <summary>
    /// Luck is drawn once and stored, so a stamp keeps its angle and relative size from frame to
    /// frame.
    /// </summary>
    private void AddPoint(Vector2 position) =>
        points.Add(new Point(position, Clock.Time, travelled += Spacing, Chance.Cosmetic.NextSingle()));

    private float Freshness(Point point) => Ease.OutQuad.At(1 - (Clock.Time - point.BornAt) / Lifetime);

    private Color ColorAt(Point point)
    {
        // At 2.25 units with a ColorLength of 1.5, place is 1.5: halfway from the second colour to
        // the next, wrapping after the last.
        float place = point.Travelled / ColorLength;
        return Color * Color.Lerp(Colors[(int)place % Colors.Count], Colors[((int)place + 1) % Colors.Count], place % 1);
    }

    private void DrawStamps(DrawList list, Sprite picture)
    {
        foreach (var point in points)
        {
            float freshness = Freshness(point);
            float turn = point.Luck * 3600;
            // Stamps drift outwards as they age, from 0.3 to 1.3 times Scatter.
            Vector2 position = point.Position + Maths.Direction(turn) * (Scatter * (1.3f - freshness));
            float size = Width * freshness * Maths.Lerp(0.6f, 1, point.Luck);
            list.Stamp(picture, ColorAt(point).Faded(freshness), IsAdditive, position, size, turn, Matrix3x2.Identity);
        }
    }

    private void DrawRibbon(DrawList list, Sprite picture)
    {
        // A source with no width gives the whole length the same column, so segments show no seams
        // along the ribbon.
        var middleColumn = new Corners(new Rect(new Vector2(0.5f, 0), new Vector2(0.5f, 1)));
        Vector2 side = SideAt(0);
        for (int i = 1; i < points.Count; i++)
        {
            var (from, to, nextSide) = (points[i - 1].Position, points[i].Position, SideAt(i));
            var paint = new Paint(picture, ColorAt(points[i]), Width / picture.Size.Y) { IsAdditive = IsAdditive };
            list.Add(paint, new Corners(from - side, to - nextSide, to + nextSide, from + side), middleColumn);
            // Neighbouring quads share this edge, which leaves no gap at bends.
            side = nextSide;
        }
        // The whole sprite caps the front end. With a single point the loop above adds nothing,
        // and this is all that shows.
        Point head = points[^1];
        list.Stamp(picture, ColorAt(head), IsAdditive, head.Position, Width * Freshness(head), 0, Matrix3x2.Identity);
    }

    /// <summary>From the ribbon's middle to its left edge. It tapers to a tip at the tail.</summary>
    private Vector2 SideAt(int index)
    {
        const int Reach = 2;
        const float TaperPoints = 8;
        Vector2 ahead = points[Math.Min(index + Reach, points.Count - 1)].Position;
        Vector2 behind = points[Math.Max(index - Reach, 0)].Position;
        Vector2 along = (ahead - behind).Normalized();
        // Turning the direction a quarter left gives the side: (1, 0) becomes (0, 1). Index 0 has
        // no width, and the taper is complete at index 8.
        return new Vector2(-along.Y, along.X) * (Width / 2 * Freshness(points[index]) * Ease.OutQuad.At(index / TaperPoints));
    }

    private readonly record struct Point(Vector2 Position, float BornAt, float Travelled, float Luck);
}
