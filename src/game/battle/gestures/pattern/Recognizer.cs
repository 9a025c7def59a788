namespace Glyphon;

/// <summary>Finds the pattern that a drawing follows most closely in position, direction and curvature.</summary>
public sealed partial class Recognizer : SceneComponent
{
    /// <summary>The number of equal segments that every stroke is cut into.</summary>
    public const int Detail = 100;

    public required List<GesturePattern> patterns;

    public static GestureData NormalizeData(GestureData data) => NormalizeDistribution(NormalizeScale(data), Detail);

    public RecognitionResult Recognize(GestureData data) => findPattern(NormalizeData(data));

    private RecognitionResult findPattern(GestureData queryData)
    {
        List<GestureData> orders = GenPermutations([.. Enumerable.Range(0, queryData.lines.Count)], 0)
            .ConvertAll(order => makePermutation(order, queryData));

        var best = new RecognitionResult();
        foreach (var pattern in patterns.Where(pattern => pattern.gesture.lines.Count == queryData.lines.Count))
        {
            GestureData normalized = NormalizeData(pattern.gesture);
            foreach (var candidate in pattern.useLinesOrder ? orders[..1] : orders)
            {
                Score score = CalcScore(candidate, normalized, pattern.useLinesDirections);
                if (score > best.score)
                    best = new RecognitionResult { gesture = pattern, score = score };
            }
        }
        return best;
    }

    /// <summary>Every order of the entries from <paramref name="low"/> on, beginning with the order given.</summary>
    private static List<List<int>> GenPermutations(List<int> list, int low)
    {
        if (low + 1 >= list.Count)
            return [[.. list]];

        List<List<int>> orders = [];
        for (int i = low; i < list.Count; i++)
        {
            (list[low], list[i]) = (list[i], list[low]);
            orders.AddRange(GenPermutations(list, low + 1));
            (list[low], list[i]) = (list[i], list[low]);
        }
        return orders;
    }

    private static GestureData makePermutation(List<int> order, GestureData data) =>
        new() { lines = order.ConvertAll(i => data.lines[i]) };

    private static Rect CalcRect(GestureData data)
    {
        var box = Rect.Enclosing(data.lines.SelectMany(line => line.points));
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
        return [.. Enumerable.Range(0, n + 1).Select(k => measured.FindByNormalized(k / (float)n))];
    }
}
