using Glyphon;
using static InputGestureType;
using static StrokeGeometry;

/// <summary>The pattern path: draws and samples a stroke, then names it by its crossings or else by a pattern.</summary>
public sealed class NewVisualGestureDraw : StrokeCapture
{
    private const float FlawlessHorizontalScore = 0.94f;

    /// <summary>The ids of the caret and the V.</summary>
    private static readonly string[] PeakedPatterns = ["u", "d"];

    public required Recognizer recognizer;
    public float scoreToAccept = 0.75f;

    /// <summary>In pixels.</summary>
    public float minSampleDelta = 5;

    private readonly GestureData data = new();
    private float sqMinSampleDelata;
    private Vector3 lastPos;
    private bool hasSeenPress;

    public delegate void ResultEvent(InputGestureType gesture);

    public event ResultEvent? OnRecognize;

    public static InputGestureType ResultToInputGestureType(RecognitionResult result) => result.gesture?.id switch
    {
        "v" => verticalLine,
        "h" => result.score.score > FlawlessHorizontalScore ? horizontalOnly : horizonLine,
        "dd" => diagDown,
        "du" => diagUp,
        "u" => arrowUp,
        "d" => arrowDown,
        "c" => uLine,
        _ => unrecognizable,
    };

    protected override void OnStarted()
    {
        base.OnStarted();
        sqMinSampleDelata = minSampleDelta * minSampleDelta;
    }

    protected override void OnFrame()
    {
        base.OnFrame();

        // Also while switched off: a stroke that ended unseen must not be continued by the next.
        hasSeenPress &= Input.Held;
    }

    protected override void OnPressed()
    {
        base.OnPressed();
        hasSeenPress = true;
        data.lines.Clear();
        data.lines.Add(new GestureLine());
        RecordPoint();
    }

    protected override void OnHeld()
    {
        if (!hasSeenPress)
            return;
        base.OnHeld();
        if (Tools.SquareDistance(lastPos, virtualKeyPosition) > sqMinSampleDelata)
            RecordPoint();
    }

    protected override void OnReleased()
    {
        if (hasSeenPress)
        {
            RecordPoint();
            Recognize();
        }
        base.OnReleased();
    }

    private void RecordPoint()
    {
        data.LastLine.points.Add(virtualKeyPosition.XY());
        lastPos = virtualKeyPosition;
    }

    private void Recognize()
    {
        List<Vector2> points = StrokeHabits.Tidy(data.LastLine.points);
        var (start, end) = (points[0], points[^1]);
        InputGestureType? gesture = FindLoops(points) switch
        {
            [] when IsClosed(points) => null,
            [] => RecognizeWithGlyphon(points),
            [var loop] => LoopOf(start, end, loop.Cut),
            [var first, var second] => DoubleLoopOf(points, first, second),
            _ => unrecognizable,
        };
        if (gesture is { } recognised)
            OnRecognize?.Invoke(recognised);
    }

    /// <summary>A stroke with a sharp peak is compared with the caret and the V alone, a rounded one with all the rest.</summary>
    private InputGestureType? RecognizeWithGlyphon(List<Vector2> line)
    {
        Predicate<GesturePattern>? among = IsPeaked(line) ? pattern => PeakedPatterns.Contains(pattern.id)
            : IsRounded(line) ? pattern => !PeakedPatterns.Contains(pattern.id)
            : null;
        var stroke = new GestureData { lines = [.. data.lines[..^1], new GestureLine { points = line }] };
        RecognitionResult result = recognizer.Recognize(stroke, among);
        return result.gesture is null || result.score.score < scoreToAccept ? null : ResultToInputGestureType(result);
    }
}
