/*
 * Builds the panel of best scores, with the easy and normal leaderboards side by side. Build reads
 * both lists from the record, Board turns each into a column, and Medal marks each row. Nothing is
 * kept between calls, so a later score shows only in a newly built panel.
 */
using static game.main.GameServiceEntries;
using static Ui;

namespace Zorbit.Desktop;

/// <summary>The local player's best runs, one column for each difficulty.</summary>
public static class LeaderboardsLayout
{
    private static readonly string[] Medals = ["medal_gold", "medal_silver", "medal_bronze"];

    public static SceneObject Build(PlayerRecord record, int places) => TitledPanel(
        Ribbon("BEST RUNS", tone: Tone.Gold),
        Row(
            Board("EASY", Theme.Green, record.BestScores(IdOf(EasyLeaderboard)), places),
            Board("NORMAL", Theme.Orange, record.BestScores(IdOf(NormalLeaderboard)), places)),
        Sheets.Footnote("Signed in as the local player.\nScores are kept on this computer."));

    /// <summary>
    /// Draws as many rows as places, however few scores there are: with 5 places and scores [900,
    /// 400], rows 0 and 1 show numbers and rows 2 to 4 a dash.
    /// </summary>
    private static SceneObject Board(string title, Color color, int[] scores, int places) => Column(
        0.12f,
        [
            Heading(title, Theme.ButtonText).Colored(color).Within(3),
            .. Enumerable.Range(0, places).Select(place => Inset(
                3.2f,
                1.05f,
                Medal(place).At(-1, 0),
                Label(place < scores.Length ? $"{scores[place]:N0}" : "-", Theme.ButtonText).Within(1.8f).At(0.45f, 0))),
        ]);

    /// <summary>
    /// Places count from zero, so 0 to 2 index the metals and 3 gets wood with a "4" on it.
    /// </summary>
    private static SceneObject Medal(int place) => place < Medals.Length
        ? Icon(Medals[place], 0.85f)
        : Icon("medal_wood", 0.85f).With(Heading($"{place + 1}", Theme.SmallText).At(0, -0.1f));
}
