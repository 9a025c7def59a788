namespace Zorbit.Playtest;

/// <summary>Measures the recogniser against recorded strokes.</summary>
public sealed class RecogniseCommand : IPlaytestCommand
{
    /// <summary>Each stroke is timed by its quickest try, which leaves out compiling and the machine's other work.</summary>
    private const int Tries = 3;

    private const int Seed = 1;

    public string Name => "recognise";

    public string Usage => $"FILE [--pattern] [--by-writer] [--hand HAND] [--strength S] [--misses SVG] [--save FILE]";

    public string Summary =>
        "Draws recorded strokes into the game's recogniser and prints what they were taken for. Double loops are joined from "
        + "each writer's single loops when the file has none. --by-writer reads each writer as a stranger; --hand mouse "
        + "redraws every stroke as with a mouse, at a strength (1 unless given). --save writes the strokes as they were drawn.";

    public int Run(Arguments arguments)
    {
        string file = arguments.Required(0);
        if (!File.Exists(file) || RecordedStroke.ReadAll(file) is not { Count: > 0 } recorded)
            throw new UsageException($"There are no strokes in {file}.");

        bool byWriter = arguments.Has("--by-writer");
        if (byWriter && recorded.Any(stroke => stroke.Writer == RecordedStroke.Nobody))
            throw new UsageException($"Not every stroke in {file} names its writer.");

        var strokes = WithDoubleLoops(recorded);
        var hand = HandOf(arguments);
        var path = arguments.Has("--pattern") ? RecognitionPath.Pattern : RecognitionPath.PointCloud;
        var bench = new StrokeBench(new GameDriver(), path);
        var (table, writers, misses, milliseconds) = (new ConfusionTable(), new WriterShares(), new MissSheet(), new List<double>());
        var (random, drawn) = (new Random(Seed), new List<RecordedStroke>());
        foreach (var stroke in strokes)
        {
            var pixels = hand is null ? stroke.ToPixels() : hand.Redraw(stroke.ToPixels(), random);
            drawn.Add(RecordedStroke.Of(stroke.Symbol, pixels, stroke.Writer));
            var (taken, duration) = Enumerable.Range(0, Tries)
                .Select(_ => (Taken: bench.Recognise(pixels), bench.LastDuration))
                .MinBy(attempt => attempt.LastDuration);
            table.Add(stroke.Symbol, taken);
            writers.Add(stroke.Writer, stroke.Symbol, taken);
            milliseconds.Add(duration.TotalMilliseconds);
            if (taken != stroke.Symbol && bench.Object.Find<StrokeCloudRecognizer>() is { } recognizer)
                misses.Add(stroke.Symbol, recognizer);
        }

        if (arguments.Text("--misses") is { } sheetPath)
            misses.Save(sheetPath);
        if (arguments.Text("--save") is { } savePath)
            RecordedStroke.WriteAll(savePath, drawn);
        if (hand is not null)
            Console.WriteLine(hand.Describe());
        if (strokes.Count > recorded.Count)
            Console.WriteLine($"{strokes.Count - recorded.Count} of the strokes are double loops joined from the writers' own loops");
        foreach (string line in table.Lines())
            Console.WriteLine(line);
        Console.WriteLine($"{strokes.Count} strokes, ms each (best of {Tries}): "
            + $"mean {milliseconds.Average():0.00}, slowest {milliseconds.Max():0.00}");
        if (byWriter)
        {
            // The templates and rules learn nothing from strokes, so there is nothing to build anew without the writer.
            Console.WriteLine("each writer is read as a stranger: nothing is learned from recorded strokes");
            foreach (string line in writers.Lines())
                Console.WriteLine(line);
        }
        Console.WriteLine($"accuracy {table.Accuracy:0.000}");
        return 0;
    }

    /// <summary>Nobody has recorded the double loops yet, so each writer's are joined from their single ones.</summary>
    private static List<RecordedStroke> WithDoubleLoops(List<RecordedStroke> recorded)
    {
        if (recorded.Any(stroke => JoinedLoops.Built.Contains(stroke.Symbol)))
            return recorded;

        var random = new Random(Seed);
        return [.. recorded, .. recorded.GroupBy(stroke => stroke.Writer).SelectMany(writer => JoinedLoops.Of(writer, random))];
    }

    private static MouseHand? HandOf(Arguments arguments)
    {
        float strength = arguments.Value<float>("--strength") ?? 1;
        return arguments.Text("--hand") switch
        {
            null => null,
            MouseHand.Name when strength >= 0 => new MouseHand(strength),
            MouseHand.Name => throw new UsageException("--strength cannot be below 0."),
            var other => throw new UsageException($"There is no hand \"{other}\"."),
        };
    }
}
