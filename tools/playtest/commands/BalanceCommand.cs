/*
 * Runs one named study in this process, or all of them by starting the tool again once for each. A
 * child gets its study's name, so it takes the single-study path and starts no further processes.
 * Its exit code carries the verdict back, and its printed report is passed on whole.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Zorbit.Playtest;

/// <summary>Checks the tables against the goals of the game's design, by playing.</summary>
public sealed class BalanceCommand : IPlaytestCommand
{
    private const int DefaultSeeds = 5;
    private const int Workers = 3;

    private static readonly string Tool = Path.Combine(AppContext.BaseDirectory, "playtest");
    private static readonly List<Study> Studies = [.. Discovery.AllOf<Study>()];

    public string Name => "balance";

    public string Usage => $"[{string.Join('|', Studies.Select(study => study.Name))}] [--seeds N]";

    public string Summary => "Lets the bot play as a novice and an expert, and prints the medians and whether each goal holds.";

    public int Run(Arguments arguments)
    {
        int seeds = arguments.Value<int>("--seeds") ?? DefaultSeeds;
        if (seeds < 1)
            throw new UsageException("At least one seed is needed.");

        bool holds = arguments.Optional(0) is { } name ? Find(name).Run(seeds, Console.Out) : RunAll(seeds);
        return holds ? 0 : 1;
    }

    private static Study Find(string name) =>
        Studies.Find(study => study.Name == name) ?? throw new UsageException($"There is no study \"{name}\".");

    /// <summary>A process holds one game at a time, so each study gets a process of its own.</summary>
    private bool RunAll(int seeds)
    {
        List<string> failed = [];
        // False sorts before true, so the long studies start first and the short ones fill the
        // gaps. Without buffering, a worker takes one study at a time and holds back none that
        // another could start.
        var queue = Partitioner.Create(Studies.OrderBy(study => !study.IsLong), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(queue, new ParallelOptions { MaxDegreeOfParallelism = Workers }, study =>
        {
            var start = new ProcessStartInfo(Tool, [Name, study.Name, "--seeds", $"{seeds}"]) { RedirectStandardOutput = true };
            using Process worker = Process.Start(start)!;
            // Reading comes before waiting, because a child that fills the pipe would block and
            // never exit.
            string report = worker.StandardOutput.ReadToEnd();
            worker.WaitForExit();
            // The lock guards the list and also keeps each report together with its verdict.
            lock (failed)
            {
                Console.WriteLine(report);
                // A study that crashes exits with a code other than 0 too, and so counts as
                // missed.
                if (worker.ExitCode != 0)
                    failed.Add(study.Name);
            }
        });
        Console.WriteLine(failed is [] ? "Every goal holds." : $"Goals are missed in: {string.Join(", ", failed)}.");
        return failed is [];
    }
}
