namespace Zorbit.Playtest;

/// <summary>Measures the recogniser against recorded strokes.</summary>
public sealed class RecogniseCommand : IPlaytestCommand
{
    /// <summary>Each stroke is timed by its quickest try, which leaves out compiling and the machine's other work.</summary>
    private const int Tries = 3;

    public string Name => "recognise";

    public string Usage => "FILE [--pattern] [--misses SVG]";

    public string Summary => "Draws recorded strokes into the game's recogniser and prints what they were taken for.";

    public int Run(Arguments arguments)
    {
        string file = arguments.Required(0);
        if (!File.Exists(file) || RecordedStroke.ReadAll(file) is not { Count: > 0 } strokes)
            throw new UsageException($"There are no strokes in {file}.");

        var path = arguments.Has("--pattern") ? RecognitionPath.Pattern : RecognitionPath.PointCloud;
        var bench = new StrokeBench(new GameDriver(), path);
        var (table, misses, milliseconds) = (new ConfusionTable(), new MissSheet(), new List<double>());
        foreach (var stroke in strokes)
        {
            var (taken, duration) = Enumerable.Range(0, Tries)
                .Select(_ => (Taken: bench.Recognise(stroke.ToPixels()), bench.LastDuration))
                .MinBy(attempt => attempt.LastDuration);
            table.Add(stroke.Symbol, taken);
            milliseconds.Add(duration.TotalMilliseconds);
            if (taken != stroke.Symbol && bench.Object.Find<StrokeCloudRecognizer>() is { } recognizer)
                misses.Add(stroke.Symbol, recognizer);
        }

        if (arguments.Text("--misses") is { } sheetPath)
            misses.Save(sheetPath);
        foreach (string line in table.Lines())
            Console.WriteLine(line);
        Console.WriteLine($"{strokes.Count} strokes, ms each (best of {Tries}): "
            + $"mean {milliseconds.Average():0.00}, slowest {milliseconds.Max():0.00}");
        Console.WriteLine($"accuracy {table.Accuracy:0.000}");
        return 0;
    }
}
