using static Ui;

namespace Zorbit.Desktop;

/// <summary>The local player's achievements, the nearest to completion first and the finished ones last.</summary>
public static class AchievementsLayout
{
    private const float RowWidth = 6.7f;
    private const float RowHeight = 1.6f;
    private const float TextLeft = -1.9f;
    private const float TextWidth = 4.3f;
    private const float RowGap = 0.12f;

    /// <summary>Whole rows fill the list's window, so that none rests half shown.</summary>
    private const int RowsInView = 5;

    public static SceneObject Build(PlayerRecord record)
    {
        var standings = Achievement.All.Select(entry => (Entry: entry, Steps: record.StepsTowards(entry))).ToList();
        var rows = Column(RowGap, [.. standings
            .OrderBy(row => row.Steps == row.Entry.Goal)
            .ThenByDescending(row => row.Steps / (float)row.Entry.Goal)
            .Select(row => BuildRow(row.Entry, row.Steps))]);

        var list = RowScroll(RowWidth, RowHeight + RowGap, RowsInView);
        // The last row's gap counts too, so that the list's end is a whole number of rows.
        list.ContentLength = SizeOf(rows).Y + RowGap;
        list.Content.With(rows.At(0, -SizeOf(rows).Y / 2));
        return TitledPanel(
            Ribbon("ACHIEVEMENTS", tone: Tone.Purple),
            Label($"{standings.Count(row => row.Steps == row.Entry.Goal)} of {standings.Count} earned"),
            list,
            Sheets.Footnote("Signed in as the local player.\nAchievements are kept on this computer."));
    }

    private static SceneObject BuildRow(Achievement achievement, int steps)
    {
        bool isEarned = steps == achievement.Goal;
        var bar = Bar(3, 0.36f, isEarned ? Theme.Green : Theme.Gold);
        bar.Value = steps / (float)achievement.Goal;
        return Inset(
            RowWidth,
            RowHeight,
            Icon(achievement.Icon, 1).At(-2.6f, 0),
            Label(achievement.Title, 0.38f).Within(TextWidth).AlignedLeft().At(TextLeft, 0.44f),
            Label(achievement.Task, 0.28f).Colored(Theme.FaintInk).Within(TextWidth).AlignedLeft().At(TextLeft, 0.02f),
            bar.At(TextLeft + 1.5f, -0.44f),
            Label($"{steps:N0} / {achievement.Goal:N0}", 0.27f).Within(1.85f).AlignedRight().At(3.1f, -0.44f),
            Icon(isEarned ? "icon_done" : null, 0.65f).At(2.75f, 0.28f));
    }
}
