/*
 * Collects pointer positions while the finger is down and, at the lift, scores the stroke against
 * the known templates. OnCreated normalises the listed templates once, so a stroke only has to be
 * compared with them. OnBegin and OnRecognize fill RawPoints, and the lift leads to
 * RecognizePointCloud, which clears the old result and calls the subclass's RunCustomRecognizer.
 * That in turn calls RunDefaultRecognizer, which sets the template, distance and score.
 */
using Point = Zorbit.Platform.PointCloudGesture.Point;

namespace Zorbit.Platform;

/// <summary>Samples a stroke and finds the template that it looks most like, whichever way round it was drawn.</summary>
public abstract class PointCloudRecognizer : DiscreteGestureRecognizer<PointCloudGesture>
{
    public const int NormalizedPointCount = CloudMatcher.PointCount;

    private readonly GestureNormalizer normalizer = new();
    private readonly CloudMatcher matcher = new();
    private readonly List<NormalizedTemplate> normalizedTemplates = [];

    public required IReadOnlyList<PointCloudGestureTemplate> Templates { get; init; }

    /// <summary>In reference pixels, as the pointer is, so the window's size makes no difference.</summary>
    public float MinDistanceBetweenSamples { get; init; } = 5;

    /// <summary>The cloud distance at which the score reaches 0.</summary>
    public float MaxMatchDistance { get; init; } = 3.5f;

    public PointCloudGesture? debugLastGesture { get; private set; }

    /// <summary>
    /// Keeps the match of an earlier stroke when the latest one matches nothing.
    /// </summary>
    public NormalizedTemplate? debugLastMatchedTemplate { get; private set; }

    public override string GetDefaultEventMessageName() => "OnCustomGesture";

    public bool AddTemplate(PointCloudGestureTemplate template)
    {
        if (FindNormalizedTemplate(template) != null)
        {
            Log.Warning($"The stroke template {template.Name} is listed twice");
            return false;
        }

        var points = Enumerable.Range(0, template.PointCount)
            .Select(i => new Point(template.GetStrokeId(i), template.GetPosition(i)));
        normalizedTemplates.Add(new NormalizedTemplate(template, Normalize([.. points])));
        return true;
    }

    /// <summary>
    /// The template class defines no equality of its own, so this compares references: two objects
    /// with the same strokes count as different templates.
    /// </summary>
    public NormalizedTemplate? FindNormalizedTemplate(PointCloudGestureTemplate template) =>
        normalizedTemplates.Find(normalized => normalized.Source == template);

    public bool RecognizePointCloud(PointCloudGesture gesture)
    {
        debugLastGesture = gesture;
        (gesture.RecognizedTemplate, gesture.MatchDistance, gesture.MatchScore, gesture.customRecognizerResult) = (null, 0, 0, 0);
        gesture.NormalizedPoints.Clear();
        // A tap leaves only the point from OnBegin, which has no shape to compare.
        if (gesture.RawPoints.Count < 2)
            return false;

        gesture.customRecognizerResult = RunCustomRecognizer(gesture.RawPoints, gesture);
        return gesture.customRecognizerResult != 0 || gesture.MatchScore > 0;
    }

    /// <summary>Calls <see cref="RunDefaultRecognizer"/>, then names a kind of its own or leaves the template's with 0.</summary>
    protected abstract int RunCustomRecognizer(List<Point> points, PointCloudGesture gesture);

    protected void RunDefaultRecognizer(PointCloudGesture gesture)
    {
        // Copied because the normaliser reuses its list. RecognizePointCloud must have emptied the
        // target, or old points would stay in front.
        gesture.NormalizedPoints.AddRange(normalizer.Apply(gesture.RawPoints, NormalizedPointCount));
        float best = DistanceToBeat(gesture.NormalizedPoints);
        foreach (var template in normalizedTemplates)
        {
            // Each better match tightens the limit for the templates after it.
            float distance = matcher.GreedyCloudMatch(gesture.NormalizedPoints, template.Points, best);
            if (distance < best)
                (best, gesture.RecognizedTemplate, debugLastMatchedTemplate) = (distance, template.Source, template);
        }

        // With the default maximum of 3.5, a distance of 0.7 scores 2.8 / 3.5 = 0.8, and 3.5 or
        // more scores 0, which RecognizePointCloud takes as no match.
        if (gesture.RecognizedTemplate != null)
            (gesture.MatchDistance, gesture.MatchScore) = (best, MathF.Max(0, (MaxMatchDistance - best) / MaxMatchDistance));
    }

    protected override void OnCreated()
    {
        foreach (var template in Templates)
            AddTemplate(template);
    }

    protected override void OnBegin(PointCloudGesture gesture, Touches touches)
    {
        (gesture.StartPosition, gesture.Position) = (touches.AverageStartPosition, touches.AveragePosition);
        gesture.RawPoints.Clear();
        // OnRecognize measures from the last raw point, so the list must not start empty.
        gesture.RawPoints.Add(new Point(0, gesture.Position));
    }

    protected override RecognitionState OnRecognize(PointCloudGesture gesture, Touches touches)
    {
        if (touches.Count != RequiredFingerCount)
        {
            // Too few fingers means that the stroke is over and gets judged; too many fail it
            // unjudged.
            bool isLifted = touches.Count < RequiredFingerCount;
            return isLifted && RecognizePointCloud(gesture) ? RecognitionState.Recognized : RecognitionState.Failed;
        }

        gesture.Position = touches.AveragePosition;
        float squareMove = Vector2.DistanceSquared(gesture.RawPoints[^1].Position, gesture.Position);
        // A move of (3, 4) is exactly 5 long and is not sampled by default. Slow movement still
        // counts, as the distance runs from the last sample, not the last frame.
        if (squareMove > MinDistanceBetweenSamples * MinDistanceBetweenSamples)
            gesture.RawPoints.Add(new Point(0, gesture.Position));
        return RecognitionState.InProgress;
    }

    /// <summary>Just above the distance of a likely template: a tight limit from the outset rules the rest out early.</summary>
    private float DistanceToBeat(List<Point> points)
    {
        const float RoomForRounding = 0.001f;
        var likely = normalizedTemplates.MinBy(template => CloudMatcher.RoughDistance(points, template.Points));
        // The margin lets the likely template itself pass the strict comparison in
        // RunDefaultRecognizer.
        return likely is null ? float.PositiveInfinity : matcher.GreedyCloudMatch(points, likely.Points) + RoomForRounding;
    }

    /// <summary>
    /// The spread makes a new list; without it the templates would share the normaliser's one.
    /// </summary>
    private List<Point> Normalize(List<Point> points) => [.. normalizer.Apply(points, NormalizedPointCount)];
}
