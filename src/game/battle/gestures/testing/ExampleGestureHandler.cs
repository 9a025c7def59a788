namespace Glyphon;

/// <summary>Writes the score of each recognised pattern on the screen and blinks that pattern's reference drawing.</summary>
public sealed class ExampleGestureHandler : SceneComponent
{
    private const float BlinkSeconds = 0.1f;
    private const int Blinks = 3;

    public required TextView textResult;

    /// <summary>The drawings, by the id of the pattern that each shows.</summary>
    public required Dictionary<string, SceneObject> references;

    public void OnRecognize(RecognitionResult result)
    {
        StopAllRoutines();
        foreach (var drawing in references.Values)
            drawing.SetActive(true);

        textResult.Text = result.gesture is null ? "?" : $"{result.Percentage}%";
        if (result.gesture is { } pattern && references.TryGetValue(pattern.id, out var reference))
            StartRoutine(Blink(reference));
    }

    private static IEnumerator<Wait> Blink(SceneObject drawing)
    {
        for (int change = 0; change < 2 * Blinks; change++)
        {
            drawing.SetActive(!drawing.IsActive);
            yield return Wait.Seconds(BlinkSeconds);
        }
    }
}
