/*
 * Plays one long careless game through Soak and turns its SoakReport into a summary and an exit
 * code, which is 1 when the report is not clean.
 */
namespace Zorbit.Playtest;

/// <summary>Looks for faults by playing the whole game carelessly for a long time.</summary>
public sealed class SoakCommand : IPlaytestCommand
{
    private const float DefaultMinutes = 10;

    public string Name => "soak";

    public string Usage => "[--minutes M] [--seed N] [--trace]";

    public string Summary => "Plays M minutes of game time with no window, largely at random, and counts the errors and the changes of the saved goods that do not balance.";

    public int Run(Arguments arguments)
    {
        float minutes = arguments.Value<float>("--minutes") ?? DefaultMinutes;
        // Written as a negated test so that NaN, which fails every comparison, is refused too.
        // Infinity needs the second check, since such a soak would never end.
        if (!(minutes > 0 && float.IsFinite(minutes)))
            throw new UsageException("The minutes must be above 0.");

        var report = new SoakReport(Console.Out) { TracesMoves = arguments.Has("--trace") };
        Soak.Run(minutes, arguments.Value<int>("--seed") ?? 1, report);
        report.PrintSummary();
        return report.IsClean ? 0 : 1;
    }
}
