namespace Glyphon;

/// <summary>Writes the id and the score of each recognised pattern on the screen.</summary>
public sealed class TestVumbleGestureHandler : SceneComponent
{
    public required TextView textResult;

    public void OnRecognize(RecognitionResult result) =>
        textResult.Text = result.gesture is { } pattern ? $"{pattern.id} {result.Percentage}%" : "?";
}
