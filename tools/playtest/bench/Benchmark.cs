/*
 * Measures one session of the game in its window, and prints the figures at the end. Run keeps a
 * strict order: a first run while caches are cold, the collection and a crowded battle in turns
 * with the bare loop, a tour of the screens, and last the long list of kept gems. The recorder
 * supplies the frame costs throughout, and the tour's games then serve to time symbol recognition
 * and to measure memory growth over repeated battles.
 */
using System.Diagnostics;

namespace Zorbit.Playtest;

/// <summary>One sitting at the real program, from its launch through every screen, which prints a figure a line.</summary>
public sealed class Benchmark(GameDriver game, FrameRecorder recorder, TextWriter details)
{
    private const int BareFramesPerTurn = 90;
    private const float RunSeconds = 20;
    private const int CatchesForAPick = 20;
    private const int SlowFramesListed = 8;
    private const int Battles = 20;
    private const int WarmUpBattles = 4;
    private const float BattleSeconds = 30;
    private const double Kilobyte = 1024;
    private const double Megabyte = 1024 * Kilobyte;

    /// <summary>
    /// Gathers the bare loop's times from both comparisons, so bare_frame_ms is a median over the
    /// two.
    /// </summary>
    private readonly List<double> bare = [];

    public void Run()
    {
        BusyScenes.SeedCollector(game).ReachHome();
        // Frames that loaded a scene are dropped, so the indices listed below count only those
        // that remain.
        var run = recorder.Record(PlayARun).Where(frame => !frame.LoadedScene).ToList();
        var home = BesideBareLoop(BusyScenes.OpenCollection, BusyScenes.ScrollCollection);
        var battle = BesideBareLoop(BusyScenes.CrowdABattle, BusyScenes.KeepBattleBusy);
        var tour = new Tour(game.Options.Host, recorder);
        tour.VisitEveryScreen();
        // Read before the kept gems are measured, because that huge list could raise the peak,
        // which never comes down again.
        double peak = Process.GetCurrentProcess().PeakWorkingSet64;
        var (keptAnswer, kept) = LongKeptList.Measure(game.Options.Host, recorder);

        foreach (var (index, frame) in run.Index().OrderByDescending(slow => slow.Item.Total).Take(SlowFramesListed))
            details.WriteLine($"frame {index} of the run: {Describe(frame)}");
        foreach (var (index, frame) in kept.Index().OrderByDescending(slow => slow.Item.Total).Take(SlowFramesListed))
            details.WriteLine($"frame {index} from the launch on {LongKeptList.Rewards} kept gems: {Describe(frame)}{(frame.LoadedScene ? ", loading a scene" : "")}");
        foreach (var (popup, frame) in tour.FirstOpenings.OrderByDescending(opening => opening.Value.Total))
            details.WriteLine($"{popup.Name}: {Describe(frame)}");

        Print("bare_frame_ms", Percentile(bare, 50));
        Print("battle_frame_ratio", battle.Ratio);
        Print("home_frame_ratio", home.Ratio);
        Print("logic_p99_ms", Percentile(battle.Frames.Select(frame => frame.Logic), 99));
        // The openings are joined in because a popup's first showing can cost more than any frame
        // of the run; neither source holds frames that loaded a scene.
        Print("worst_frame_ms", run.Concat(tour.FirstOpenings.Values).Max(frame => frame.Total));
        Print("battle_alloc_kb_per_frame", battle.Frames.Average(frame => frame.Allocated) / Kilobyte);
        Print("home_alloc_kb_per_frame", home.Frames.Average(frame => frame.Allocated) / Kilobyte);
        Print($"kept_{LongKeptList.Rewards}_answer_s", keptAnswer);
        Print($"kept_{LongKeptList.Rewards}_worst_frame_ms", kept.Where(frame => !frame.LoadedScene).Max(frame => frame.Total));
        Print("recognise_ms", SlowestSymbol(tour.NewGame()));
        Print("peak_mb", peak / Megabyte);
        PrintGrowth(tour.NewGame());
        Print("frames_missing_letters", recorder.FramesLackingLetters);
    }

    public static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.##}");

    private static string Describe(FrameCost frame) => $"{frame.Total:0.0} ms, of which logic {frame.Logic:0.0}";

    /// <summary>
    /// Picks an actual value by rank, rounded down, and does not interpolate: of 10 values, the
    /// 50th percentile is the fifth smallest and the 99th the ninth, not the largest. An empty
    /// sequence throws.
    /// </summary>
    public static double Percentile(IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[(sorted.Count - 1) * percent / 100];
    }

    /// <summary>The median time to recognise a stroke of the symbol that takes longest.</summary>
    private static double SlowestSymbol(GameDriver idle)
    {
        const int StrokesEach = 15;
        var bench = new StrokeBench(idle, RecognitionPath.PointCloud);
        // The fixed seed gives the same shaky strokes in each sitting, so that figures can be
        // compared.
        var (hand, random) = (new Hand { Shakiness = 0.5f }, new Random(1));
        return SymbolPictures.All.Max(symbol => Percentile(Enumerable.Range(0, StrokesEach).Select(_ => Time(symbol)), 50));

        double Time(InputGestureType symbol)
        {
            // The stroke is made before recognition begins, and the bench's own duration is
            // returned, so drawing it by hand does not count.
            bench.Recognise([.. hand.Copy(symbol, idle.Options.FramesPerSecond, random).Select(Viewport.ToPixel)]);
            return bench.LastDuration.TotalMilliseconds;
        }
    }

    /// <summary>The first battles fill the caches; whatever those after them add would go on growing.</summary>
    private static void PrintGrowth(GameDriver player)
    {
        player.SeedPlayer(BusyScenes.Team).ReachHome();
        // The second reading follows 20 further battles, not 20 in all, so the differences cover
        // just those after the warm-up.
        var before = MemoryAfter(WarmUpBattles);
        var after = MemoryAfter(Battles);
        Print($"heap_growth_{Battles}_battles_mb", (after.Heap - before.Heap) / Megabyte);
        Print($"process_growth_{Battles}_battles_mb", (after.Process - before.Process) / Megabyte);

        (long Heap, long Process) MemoryAfter(int battles)
        {
            for (int i = 0; i < battles; i++)
            {
                PlayUntilFallen(player.EnterBattle(), BattleSeconds);
                BusyScenes.LeaveBattle(player);
            }
            // Collects fully and compacts first, so that the heap figure holds what is still
            // referenced and not garbage that awaits collection. The working set also covers
            // memory outside the managed heap.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            return (GC.GetTotalMemory(forceFullCollection: true), Environment.WorkingSet);
        }
    }

    /// <summary>
    /// Ends when the battle is over or the time is up, whichever comes first, so a team that
    /// survives cannot hold up the benchmark.
    /// </summary>
    private static void PlayUntilFallen(GameDriver player, float mostSeconds) =>
        new Bot(player, new BotSkill()).PlayUntil(() => !Service.Get<PlaySceneInit>().gameStarted, mostSeconds);

    /// <summary>The first thing after the launch, while nothing is warm yet.</summary>
    private void PlayARun()
    {
        PlayUntilFallen(game.EnterBattle(), RunSeconds);
        game.CatchMany(CatchesForAPick, BusyScenes.Team).LoseTeam().Tap("END GAME");
        game.PickBalls(1).Wait(2);
        BusyScenes.LeaveBattle(game);
    }

    /// <summary>The two take short turns, so that whatever else the machine is doing weighs on both alike.</summary>
    private (List<FrameCost> Frames, double Ratio) BesideBareLoop(Action<GameDriver> setUp, Action<GameDriver> play)
    {
        const int Turns = 3;
        // Setting up happens outside the recording, so its frames do not count towards the scene.
        setUp(game);
        var (frames, yardstick) = (new List<FrameCost>(), new List<double>());
        for (int turn = 0; turn < Turns; turn++)
        {
            yardstick.AddRange(recorder.RecordBareLoop(game, BareFramesPerTurn));
            frames.AddRange(recorder.Record(() => play(game)));
        }
        bare.AddRange(yardstick);
        // Divides median by median, so a few slow frames hardly shift it: 6 ms against a bare 4 ms
        // gives 1.5.
        return (frames, Percentile(frames.Select(frame => frame.Total), 50) / Percentile(yardstick, 50));
    }
}
