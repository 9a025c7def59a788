namespace Glyphon;

/// <summary>The pattern that a drawing is nearest to, if any, and how near.</summary>
public sealed class RecognitionResult
{
    public static readonly RecognitionResult Empty = new();

    public GesturePattern? gesture { get; init; }

    public Score score { get; init; } = Score.MaxDistance;

    public int Percentage => Maths.RoundToInt(score.score * 100);
}
