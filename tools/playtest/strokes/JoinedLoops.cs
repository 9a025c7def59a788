using static InputGestureType;

namespace Zorbit.Playtest;

/// <summary>
/// Builds the two double loops out of the single loops that somebody drew: the loop and the arms around it are cut from
/// their strokes, turned to face the way the double loop needs, and joined end to start, at the writer's own size and speed.
/// </summary>
public static class JoinedLoops
{
    private const int Seed = 1;
    private const float LeastCut = 0.3f;
    private const float MostCut = 0.7f;

    /// <summary>The least room between the loops, as a share of the first loop's width.</summary>
    private const float LoopGap = 0.05f;

    /// <summary>Loops that need no more strokes than these are not joined.</summary>
    public static readonly InputGestureType[] Sources = [gammaLine, phiLine];

    public static readonly InputGestureType[] Built = [solLine, doubleCircle];

    /// <summary>
    /// The strokes with double loops joined from each writer's single ones, unless they hold double loops already: nobody
    /// has recorded those yet.
    /// </summary>
    public static List<RecordedStroke> WithDoubleLoops(List<RecordedStroke> recorded)
    {
        if (recorded.Any(stroke => Built.Contains(stroke.Symbol)))
            return recorded;

        var random = new Random(Seed);
        return [.. recorded, .. recorded.GroupBy(stroke => stroke.Writer).SelectMany(writer => Of(writer, random))];
    }

    /// <summary>
    /// As many of each double loop as the writer drew loops below, each from two different strokes of theirs, where the
    /// first of them was drawn.
    /// </summary>
    public static IEnumerable<RecordedStroke> Of(IEnumerable<RecordedStroke> strokesOfOneWriter, Random random)
    {
        var loops = strokesOfOneWriter.Where(stroke => Sources.Contains(stroke.Symbol))
            .Select(stroke => (Stroke: stroke, Loop: Loop.Cut(stroke)))
            .Where(cut => cut.Loop is not null)
            .ToList();
        if (loops.Count < 2)
            yield break;

        int count = loops.Count(cut => cut.Stroke.Symbol == gammaLine);
        foreach (var symbol in Built)
        {
            for (int i = 0; i < count; i++)
            {
                int first = random.Next(loops.Count);
                int second = (first + 1 + random.Next(loops.Count - 1)) % loops.Count;
                var (a, b) = (loops[first], loops[second]);
                var pixels = symbol == solLine
                    ? Join(a.Loop!.Below(), b.Loop!.Above(), random)
                    : Join(a.Loop!.Above(), b.Loop!.Above(), random);
                Vector2 shift = Rect.Enclosing(a.Stroke.ToPixels()).Center - Rect.Enclosing(pixels).Center;
                yield return RecordedStroke.Of(symbol, pixels.Select(pixel => pixel + shift), a.Stroke.Writer);
            }
        }
    }

    /// <summary>
    /// The first loop up to a cut in its way out, then the second from a cut in its way in. Nobody draws the second loop
    /// over the first, so where short arms would make them overlap the whole arms are kept, and if need be the pointer
    /// moves on to the right at its own pace before it starts the second.
    /// </summary>
    private static List<Vector2> Join(Loop first, Loop second, Random random)
    {
        var (head, tail) = (first.UpToExitCut(Between(random)), second.FromEntryCut(Between(random)));
        if (Overlap(first, head, second, tail) > 0)
            (head, tail) = (first.UpToExitCut(1), second.FromEntryCut(0));

        Vector2 shift = head[^1] - tail[0];
        float gap = Overlap(first, head, second, tail) + LoopGap * first.Box.Width;
        var way = new List<Vector2>();
        if (gap > LoopGap * first.Box.Width)
        {
            float pace = new Polyline(head).Length / (head.Count - 1);
            way.AddRange(Enumerable.Range(1, (int)MathF.Ceiling(gap / pace)).Select(step => head[^1] + Vector2.UnitX * step * pace));
            shift += way[^1] - head[^1];
        }
        return [.. head, .. way, .. tail.Skip(1).Select(point => point + shift)];
    }

    /// <summary>How far the second loop, joined on at the first's cut, would reach back into the first.</summary>
    private static float Overlap(Loop first, List<Vector2> head, Loop second, List<Vector2> tail)
    {
        Vector2 shift = head[^1] - tail[0];
        Rect a = first.Box, b = second.Box;
        bool isBeside = b.Min.Y + shift.Y > a.Max.Y || b.Max.Y + shift.Y < a.Min.Y;
        return isBeside ? 0 : a.Max.X - (b.Min.X + shift.X);
    }

    private static float Between(Random random) => LeastCut + (MostCut - LeastCut) * random.NextSingle();

    /// <summary>
    /// A single loop, in pixels, faced as a loop below: drawn from the upper left, down through the crossing, round below it
    /// clockwise, and out through the crossing to the upper right.
    /// </summary>
    private sealed class Loop(List<Vector2> points, int entryEnd, int exitStart)
    {
        /// <summary>The loop of a loop below or to the right, or null for a stroke that does not cross itself just once.</summary>
        public static Loop? Cut(RecordedStroke stroke)
        {
            var points = stroke.ToPixels();
            if (StrokeGeometry.FindLoops(points) is not [var crossing])
                return null;
            var (entryEnd, exitStart) = (crossing.First - 1, crossing.Last + 1);

            // A loop to the right, mirrored across the falling diagonal, is a loop below.
            if (stroke.Symbol == phiLine)
                points = points.ConvertAll(point => new Vector2(-point.Y, -point.X));

            // Drawn from the right, it is mirrored to run from the left, which makes it clockwise.
            if (points[0].X > points[^1].X)
                points = points.ConvertAll(point => new Vector2(-point.X, point.Y));

            // A loop drawn the other way round would need the other hand's habits.
            float crossingHeight = (points[entryEnd].Y + points[exitStart].Y) / 2;
            bool isBelow = points[(entryEnd + 1)..exitStart].Average(point => point.Y) < crossingHeight;
            return isBelow ? new Loop(points, entryEnd, exitStart) : null;
        }

        /// <summary>Around the loop alone, without the arms.</summary>
        public Rect Box => Rect.Enclosing(points[entryEnd..(exitStart + 1)]);

        public Loop Below() => this;

        /// <summary>Upside down: from the lower left, round above the crossing anticlockwise, out to the lower right.</summary>
        public Loop Above() => new(points.ConvertAll(point => new Vector2(point.X, -point.Y)), entryEnd, exitStart);

        /// <summary>From the start, through the loop, to a share of the way out.</summary>
        public List<Vector2> UpToExitCut(float share)
        {
            int cut = exitStart + Maths.RoundToInt(share * (points.Count - 1 - exitStart));
            return points[..(cut + 1)];
        }

        /// <summary>From a share of the way in, through the loop, to the end.</summary>
        public List<Vector2> FromEntryCut(float share) => points[Maths.RoundToInt(share * entryEnd)..];
    }
}
