/*
 * Reads and checks the options, hands the play to DamagedSaves with one SoakReport for all the
 * games, and turns that report into the summary and the exit code.
 */
namespace Zorbit.Playtest;

/// <summary>Proves that no stored value, however wrong, breaks a screen.</summary>
public sealed class DamagedSavesCommand : IPlaytestCommand
{
    private const int DefaultTimes = 200;
    private const float DefaultMinutes = 3;

    public string Name => "damaged-saves";

    public string Usage => "[--times N] [--seed S] [--minutes M] [--trace]";

    public string Summary =>
        "Starts the game N times on a save whose values were damaged at random, plays each for M minutes of game time "
        + "as the soak does, and counts the errors and the changes of the saved goods that do not balance.";

    public int Run(Arguments arguments)
    {
        int times = arguments.Value<int>("--times") ?? DefaultTimes;
        float minutes = arguments.Value<float>("--minutes") ?? DefaultMinutes;
        if (times < 1)
            throw new UsageException("The times must be at least 1.");
        // NaN fails the first test and infinity the second, which matters because a game of
        // infinite length would have no end to play towards.
        if (!(minutes > 0 && float.IsFinite(minutes)))
            throw new UsageException("The minutes must be above 0.");

        // The report is shared by all the games, so a single unclean one makes the exit code 1.
        var report = new SoakReport(Console.Out) { TracesMoves = arguments.Has("--trace") };
        DamagedSaves.Run(times, minutes, arguments.Value<int>("--seed") ?? 1, report);
        report.PrintSummary();
        return report.IsClean ? 0 : 1;
    }
}
