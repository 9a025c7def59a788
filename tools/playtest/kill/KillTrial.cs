using System.Diagnostics;
using Zorbit.Desktop;

namespace Zorbit.Playtest;

/// <summary>
/// Runs one <see cref="Shopper"/> after another on the same save, and kills each as it writes the file at its moment. Each start
/// must find what the last one left: nothing lost, nothing paid twice, no lesson skipped.
/// </summary>
public sealed class KillTrial(Random random) : IDisposable
{
    private const int Gems = 500_000_000;
    private const int CandiesEach = 100_000;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>Spreads the kills over writing the draft, flushing it and swapping it in.</summary>
    private static readonly TimeSpan LongestDelay = TimeSpan.FromMilliseconds(1.5);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zorbit-");

    /// <summary>What the next start may find: the last holdings known to be saved, or those after any purchase since.</summary>
    private List<string> soundHoldings = [];
    /// <summary>The goods of every save that the last start may have left on the disk, since the last one surely there.</summary>
    private List<Dictionary<string, int>> savedGoods = [];

    private string moment = "";
    private bool isQuitMoment;
    private int errors;
    private int unbalanced;
    private int late;

    private string DraftPath => Path.Combine(folder.FullName, SaveFile.DraftName);

    /// <summary>Returns the number of errors and of changes of the goods that do not balance.</summary>
    public int Run(int times)
    {
        CreateSave();
        int cutShort = 0;
        for (int kill = 1; kill <= times; kill++)
        {
            RunShopper(kill, until: Shopper.Ready, then: AwaitSaving);
            bool wasWriting = File.Exists(DraftPath);
            cutShort += wasWriting ? 1 : 0;
            Console.WriteLine($"kill {kill} ({moment}): {(wasWriting ? "before" : "just after")} the new save was swapped in");
        }
        RunShopper(times + 1, until: Shopper.Found, then: () => true);

        Console.WriteLine($"kills {times}\nwrites_cut_short {cutShort}\nerrors {errors}\nunbalanced {unbalanced}\nlate {late}");
        return errors + unbalanced;
    }

    public void Dispose() => folder.Delete(recursive: true);

    private void CreateSave()
    {
        using var save = new SaveFile(folder.FullName);
        var game = new GameDriver(new DriverOptions { SaveFile = save }).SeedGems(Gems).ReachHome();
        foreach (int id in Holdings.Creatures)
            game.SeedCreature(id, candies: CandiesEach);
        game.Frame();
        soundHoldings = [$"{Holdings.Current}"];
        savedGoods = [Goods.Current];
    }

    private void RunShopper(int start, string until, Func<bool> then)
    {
        string[] words = ["kill", "--victim", folder.FullName, "--seed", $"{random.Next()}"];
        using var shopper = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, words)
        {
            RedirectStandardOutput = true,
            // A killed program cannot clear up its temporary files, and nobody wants to hear it start a hundred times.
            Environment = { ["TMPDIR"] = folder.FullName, ["ALSOFT_DRIVERS"] = "null" },
        })!;
        using var deadline = new System.Threading.Timer(_ => shopper.Kill(), null, Patience, Timeout.InfiniteTimeSpan);

        bool wentWell = Listen(shopper.StandardOutput, start, until) && then();
        shopper.Kill();
        shopper.WaitForExit();
        // What it said between the moment and the kill names saves that may have reached the disk.
        while (shopper.StandardOutput.ReadLine() is { } line)
            Read(line, start);
        if (!wentWell)
            Fail($"start {start} did not get as far as saving at its moment ({moment})");
    }

    private bool Listen(StreamReader shopper, int start, string until)
    {
        while (shopper.ReadLine() is { } line)
        {
            Read(line, start);
            if (line.StartsWith(until, StringComparison.Ordinal))
            {
                isQuitMoment = line == Shopper.ReadyToQuit;
                return true;
            }
        }
        return false;
    }

    private void Read(string line, int start)
    {
        if (line.StartsWith(Shopper.Found, StringComparison.Ordinal))
            Check(start, line[Shopper.Found.Length..]);
        else if (line.StartsWith(Shopper.Promised, StringComparison.Ordinal))
            soundHoldings.Add(line[Shopper.Promised.Length..]);
        else if (line.StartsWith(Shopper.Settled, StringComparison.Ordinal))
            soundHoldings = [line[Shopper.Settled.Length..]];
        else if (line.StartsWith(Shopper.Moment, StringComparison.Ordinal))
            moment = line[Shopper.Moment.Length..];
        else if (line.StartsWith(Shopper.Failed, StringComparison.Ordinal))
            Fail($"start {start}, {moment}: {line[Shopper.Failed.Length..]}");
        else if (line.StartsWith(Shopper.OpenedGoods, StringComparison.Ordinal))
            CheckOpening(start, Goods.Parse(line[Shopper.OpenedGoods.Length..]));
        else if (line.StartsWith(Shopper.SavedGoods, StringComparison.Ordinal))
            savedGoods.Add(Goods.Parse(line[Shopper.SavedGoods.Length..]));
        else if (line.StartsWith(Shopper.SettledGoods, StringComparison.Ordinal))
            savedGoods = [Goods.Parse(line[Shopper.SettledGoods.Length..])];
        else if (line == Shopper.LateAnswer)
            late++;
        else if (line.StartsWith(Shopper.Unbalanced, StringComparison.Ordinal))
            Unbalance($"start {start}, {line[Shopper.Unbalanced.Length..]}");
    }

    private void Check(int start, string found)
    {
        if (!soundHoldings.Contains(found))
            Fail($"start {start} found {found}, and not one of\n    {string.Join("\n    ", soundHoldings)}");
        soundHoldings = [found];
    }

    /// <summary>
    /// Watches without sleeping, since a save is over in a millisecond or two. At a moment to quit at, half the kills wait
    /// for the save to be swapped in, as a player who closes the window just then.
    /// </summary>
    private bool AwaitSaving()
    {
        var watch = Stopwatch.StartNew();
        for (var before = WriteTimes(); WriteTimes() == before;)
        {
            if (watch.Elapsed > Patience)
                return false;
        }
        if (isQuitMoment && random.Next(2) == 0)
        {
            while (File.Exists(DraftPath))
            {
                if (watch.Elapsed > Patience)
                    return false;
            }
            return true;
        }
        for (TimeSpan end = watch.Elapsed + LongestDelay * random.NextDouble(); watch.Elapsed < end;)
            Thread.SpinWait(1);
        return true;
    }

    private (DateTime Draft, DateTime Save) WriteTimes() =>
        (File.GetLastWriteTimeUtc(DraftPath), File.GetLastWriteTimeUtc(Path.Combine(folder.FullName, SaveFile.FileName)));

    /// <summary>A start must open on the goods of a save that the last one wrote.</summary>
    private void CheckOpening(int start, Dictionary<string, int> opened)
    {
        if (!savedGoods.Any(saved => IsSameButForTheClock(saved, opened)))
        {
            string differences = string.Join(", ", Goods.Differences(savedGoods[^1], opened));
            Unbalance($"start {start} opened on goods that the last start never saved: {differences}");
        }
        savedGoods = [opened];
    }

    /// <summary>Hearts may have come back while the program was down.</summary>
    private static bool IsSameButForTheClock(Dictionary<string, int> saved, Dictionary<string, int> opened) =>
        saved.Keys.Union(opened.Keys).All(good => saved.GetValueOrDefault(good) == opened.GetValueOrDefault(good)
            || Books.ClockExplains(good, saved.GetValueOrDefault(good), opened.GetValueOrDefault(good), clockWentBack: false));

    private void Unbalance(string change)
    {
        unbalanced++;
        Console.WriteLine($"UNBALANCED {change}");
    }

    private void Fail(string error)
    {
        errors++;
        Console.WriteLine($"ERROR {error}");
    }
}
