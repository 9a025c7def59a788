namespace Zorbit.Playtest;

/// <summary>Measures the real program's speed and memory.</summary>
public sealed class BenchCommand : IPlaytestCommand
{
    public string Name => "bench";

    public string Usage => "[--details]";

    public string Summary => "Measures frames, start-up and memory in the real window at 540 x 960. Build it with -c Release.";

    public int Run(Arguments arguments)
    {
        var recorder = new FrameRecorder();
        var details = arguments.Has("--details") ? Console.Error : TextWriter.Null;
        WindowHost.Play(
            game => new Benchmark(game, recorder, details).Run(),
            Input.Send,
            launch => launch with { WindowHeight = Viewport.PixelHeight, Probe = recorder });
        return 0;
    }
}
