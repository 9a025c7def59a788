namespace Zorbit.Platform;

/// <summary>A stroke, and how it compared with the templates.</summary>
public sealed class PointCloudGesture : DiscreteGesture
{
    private const int UsualPointCount = 64;

    /// <summary>The kind that the recogniser's own tests named, or 0 when the template's kind stands.</summary>
    public int customRecognizerResult;

    /// <summary>In reference pixels.</summary>
    public List<Point> RawPoints { get; } = new(UsualPointCount);

    public List<Point> NormalizedPoints { get; } = new(UsualPointCount);

    public PointCloudGestureTemplate? RecognizedTemplate { get; set; }

    public float MatchDistance { get; set; }

    /// <summary>1 for a perfect copy of the template, falling to 0.</summary>
    public float MatchScore { get; set; }

    /// <summary>The kind that the stroke was taken for.</summary>
    public int GestureId => customRecognizerResult != 0 ? customRecognizerResult : RecognizedTemplate?.InGameGestureId ?? 0;

    public readonly record struct Point(int StrokeId, Vector2 Position);
}
