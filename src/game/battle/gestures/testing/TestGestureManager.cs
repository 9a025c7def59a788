/// <summary>Logs what the point-cloud recogniser makes of each stroke.</summary>
public sealed class TestGestureManager : SceneComponent
{
    public void OnCustomGesture(PointCloudGesture gesture) => Log.Info(
        $"Matched {gesture.RecognizedTemplate?.Name} "
        + $"(score: {gesture.MatchScore * 100:F2}% distance:{gesture.MatchDistance:F2})");
}
