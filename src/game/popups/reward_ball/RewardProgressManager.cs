/// <summary>Shows how far a score has come along the thresholds that each earn a reward pick.</summary>
public sealed class RewardProgressManager : SceneComponent
{
    /// <summary>
    /// A full bar stands for four thresholds, however far apart their scores are.
    /// </summary>
    private const float SharePerThreshold = 0.25f;

    public required SpriteView[] rewards;
    public required TextView[] thresholdTexts;
    public required SceneObject cupIcon;
    public required TextView curScoreText;
    public required SceneObject progressGreen;

    public void Init(int curScore)
    {
        int[] thresholds = Service.Get<DatabaseCenter>().constants.Rewardthreshold;
        // Counts the leading thresholds met, so they must be in ascending order; a score equal to
        // a threshold has reached it.
        int reached = thresholds.TakeWhile(threshold => curScore >= threshold).Count();
        curScoreText.Text = $"{curScore}";
        for (int i = 0; i < rewards.Length; i++)
            rewards[i].ShowLocked(i >= reached);
        foreach (var (text, threshold) in thresholdTexts.Zip(thresholds))
            text.Text = $"{threshold}";

        // With thresholds 10, 30, 60 and 100, a score of 20 has reached one and half the next
        // step: 0.25 * 1.5 = 0.375 of the bar.
        float progress = Maths.Clamp01(SharePerThreshold * (reached + ShareOfNextStep(curScore, thresholds, reached)));
        progressGreen.LocalScale = new Vector3(progress, 1, 1);
        float tipX = Maths.Lerp(progressGreen.Position.X, rewards[^1].Object.Position.X, progress);
        cupIcon.Position = cupIcon.Position.WithX(tipX);
    }

    private static float ShareOfNextStep(int score, int[] thresholds, int reached)
    {
        // Past the last threshold there is no next one to index.
        if (reached == thresholds.Length)
            return 0;
        int previous = reached > 0 ? thresholds[reached - 1] : 0;
        return (float)(score - previous) / (thresholds[reached] - previous);
    }
}
