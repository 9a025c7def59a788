/*
 * Builds the bar, its four balls, their labels and the score badge, and hands them to a
 * RewardProgressManager, whose Init later fills them in. The badge starts at the middle and is
 * moved along the bar by that manager.
 */
using static Ui;

/// <summary>A bar with a ball at each quarter, and the score hanging over its tip.</summary>
public static class RewardProgressLayout
{
    public const float Width = 6.5f;
    public const float Height = 2.3f;

    private const int Thresholds = 4;
    private const float BarStart = -2.75f;
    private const float BarLength = 5.45f;
    private const float BarY = -0.24f;

    public static RewardProgressManager Build()
    {
        var bar = Bar(BarLength, 0.46f, Theme.Green).At(BarStart + BarLength / 2, BarY);
        // Balls and labels share these x positions: -1.3875, -0.025, 1.3375 and 2.7, so the last
        // one sits at the bar's end.
        float[] marks = [.. Enumerable.Range(1, Thresholds).Select(step => BarStart + BarLength * step / Thresholds)];
        var score = Heading("", 0.34f).Within(0.8f);
        var progress = new RewardProgressManager
        {
            rewards = [.. marks.Select(x => Icon("ball", 0.86f).At(x, BarY))],
            thresholdTexts = [.. marks.Select(x => Label("", Theme.SmallText).At(x, BarY - 0.66f))],
            cupIcon = Group(Icon("pointer_arrow", 0.5f).At(0, -0.34f), Badge(1.05f, 0.56f, Theme.Gold, score)).At(0, BarY + 1),
            curScoreText = score,
            progressGreen = bar.Filling,
        };
        return Group([bar, .. progress.rewards, .. progress.thresholdTexts, progress.cupIcon]).Sized(Width, Height).Add(progress);
    }
}
