/*
 * Scores a drawing against the patterns that have as many strokes and keeps the best match.
 * Drawing and pattern go through the same normalisation: the strokes are scaled together into one
 * square, then each is resampled to a fixed number of points, so size and the original point count
 * stop mattering. The strokes then become line shapes, which are tried in different orders where
 * the pattern allows it, and CalcScore marks each pairing.
 */
namespace Glyphon;

/// <summary>Finds the pattern that a drawing follows most closely in position, direction and curvature.</summary>
public sealed partial class Recognizer : SceneComponent
{
    /// <summary>The number of equal segments that every stroke is cut into.</summary>
    public const int Detail = 100;

    public required List<GesturePattern> patterns;

    public static GestureData NormalizeData(GestureData data) => NormalizeDistribution(NormalizeScale(data), Detail);

    /// <summary>The best of the patterns, or of those that <paramref name="among"/> accepts.</summary>
    public RecognitionResult Recognize(GestureData data, Predicate<GesturePattern>? among = null) =>
        findPattern(NormalizeData(data), among ?? (_ => true));

    private RecognitionResult findPattern(GestureData queryData, Predicate<GesturePattern> among)
    {
        List<LineShape> query = queryData.lines.ConvertAll(line => new LineShape(line.points));
        // Built once for the whole search, since the count grows as a factorial: 3 strokes give 6
        // orders, 5 give 120. The drawn order comes first, which the orders[..1] below relies on.
        List<List<LineShape>> orders = GenPermutations([.. Enumerable.Range(0, query.Count)], 0)
            .ConvertAll(order => makePermutation(order, query));

        var best = new RecognitionResult();
        foreach (var pattern in patterns.Where(pattern => pattern.gesture.lines.Count == query.Count && among(pattern)))
        {
            List<LineShape> normalized = NormalizeData(pattern.gesture).lines.ConvertAll(line => new LineShape(line.points));
            List<LineShape>? reversed = pattern.useLinesDirections ? null : normalized.ConvertAll(line => line.Reversed());
            foreach (var candidate in pattern.useLinesOrder ? orders[..1] : orders)
            {
                Score score = CalcScore(candidate, normalized, reversed);
                // Strictly greater, so on a tie the earlier pattern or order stays.
                if (score > best.score)
                    best = new RecognitionResult { gesture = pattern, score = score };
            }
        }
        return best;
    }

    /// <summary>Every order of the entries from <paramref name="low"/> on, beginning with the order given.</summary>
    private static List<List<int>> GenPermutations(List<int> list, int low)
    {
        // The copy is needed because the callers go on swapping entries in this same list. An
        // empty list gives one empty order.
        if (low + 1 >= list.Count)
            return [[.. list]];

        List<List<int>> orders = [];
        for (int i = low; i < list.Count; i++)
        {
            (list[low], list[i]) = (list[i], list[low]);
            // The swap after this call restores the list for the next turn. From 0 1 2 the orders
            // are 012, 021, 102, 120, 210, 201.
            orders.AddRange(GenPermutations(list, low + 1));
            (list[low], list[i]) = (list[i], list[low]);
        }
        return orders;
    }

    private static List<T> makePermutation<T>(List<int> order, List<T> lines) => order.ConvertAll(i => lines[i]);

    private static Rect CalcRect(GestureData data)
    {
        var box = Rect.Enclosing(data.lines.SelectMany(line => line.points));
        // A square on the longer side keeps the proportions: a 200 by 100 drawing gets a square of
        // 200, not a stretched box.
        return Rect.Around(box.Center, new Vector2(MathF.Max(box.Width, box.Height)));
    }

    private static GestureData NormalizeScale(GestureData data)
    {
        Rect square = CalcRect(data);
        return GestureData.Of(data.lines.Select(line => line.points.ConvertAll(square.ToUnitSquare)));
    }

    private static GestureData NormalizeDistribution(GestureData data, int n) =>
        GestureData.Of(data.lines.Select(line => NormalizeDistribution(line.points, n)));

    private static List<Vector2> NormalizeDistribution(List<Vector2> path, int n)
    {
        var measured = new Polyline(path);
        // Both ends are included, so 100 segments give 101 points. Without the cast, integer
        // division would put all but the last point at 0.
        return [.. Enumerable.Range(0, n + 1).Select(k => measured.FindByNormalized(k / (float)n))];
    }
}
