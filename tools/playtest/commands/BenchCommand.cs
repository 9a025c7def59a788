/*
 * Prints the median time to the first frame over several fresh processes, then plays Benchmark in
 * the real window with a FrameRecorder as the launch's probe. With LaunchTimer.Option it times
 * only the process it is in, and returns before the benchmark.
 */
namespace Zorbit.Playtest;

/// <summary>Measures the real program's speed and memory.</summary>
public sealed class BenchCommand : IPlaytestCommand
{
    private const int Launches = 3;

    public string Name => "bench";

    public string Usage => $"[--details] [{LaunchTimer.Option}]";

    public string Summary => "Measures frames, start-up and memory in the real window at 540 x 960. Build it with -c Release.";

    public int Run(Arguments arguments)
    {
        bool isLaunchOnly = arguments.Has(LaunchTimer.Option);
        double[] launches = isLaunchOnly
            ? [LaunchTimer.TimeThisProcess()]
            : [.. Enumerable.Range(0, Launches).Select(_ => LaunchTimer.TimeNewProcess())];
        Benchmark.Print("first_frame_ms", Benchmark.Percentile(launches, 50));
        if (isLaunchOnly)
            return 0;

        var recorder = new FrameRecorder();
        // TextWriter.Null swallows the details when they are not asked for, so Benchmark gets a
        // writer either way.
        var details = arguments.Has("--details") ? Console.Error : TextWriter.Null;
        WindowHost.Play(
            game => new Benchmark(game, recorder, details).Run(),
            Input.Send,
            launch => launch with { WindowHeight = Viewport.PixelHeight, Probe = recorder });
        return 0;
    }
}
