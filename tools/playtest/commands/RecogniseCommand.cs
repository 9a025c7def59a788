/*
 * Reads recorded strokes, joins or redraws some of them, has the game recognise them, and prints a
 * confusion table, the timings and the accuracy. The strokes go either through ReadHeadless, which
 * times them, or through WindowStrokes, which yields no times. The lists of strokes and answers
 * run in parallel: entry i of the answers belongs to stroke i. The exit code is 0 however low the
 * accuracy is.
 */
namespace Zorbit.Playtest;

/// <summary>Measures the recogniser against recorded strokes.</summary>
public sealed class RecogniseCommand : IPlaytestCommand
{
    /// <summary>Each stroke is timed by its quickest try, which leaves out compiling and the machine's other work.</summary>
    private const int Tries = 3;

    /// <summary>
    /// Fixed, so that a file redrawn by the same hand at the same strength gives the same strokes
    /// in each run.
    /// </summary>
    private const int Seed = 1;

    public string Name => "recognise";

    public string Usage => "FILE [--pattern] [--by-writer] [--hand HAND] [--strength S] [--window] [--misses SVG] [--save FILE]";

    public string Summary =>
        "Draws recorded strokes into the game's recogniser and prints what they were taken for. Double loops are joined from "
        + "each writer's single loops when the file has none. --by-writer reads each writer as a stranger; --hand mouse "
        + "redraws every stroke as with a mouse, at a strength (1 unless given); --window draws with xdotool in a battle in "
        + "the real window; --save writes the strokes as they were drawn.";

    public int Run(Arguments arguments)
    {
        string file = arguments.Required(0);
        // A missing file and a file without strokes end in the same usage error.
        if (!File.Exists(file) || RecordedStroke.ReadAll(file) is not { Count: > 0 } recorded)
            throw new UsageException($"There are no strokes in {file}.");

        bool byWriter = arguments.Has("--by-writer");
        if (byWriter && recorded.Any(stroke => stroke.Writer == RecordedStroke.Nobody))
            throw new UsageException($"Not every stroke in {file} names its writer.");
        bool isPattern = arguments.Has("--pattern");
        // The window offers no choice of path, so the pair is refused rather than one option being
        // dropped silently.
        if (isPattern && arguments.Has("--window"))
            throw new UsageException("The battles in the window read strokes on the point-cloud path.");

        var hand = HandOf(arguments);
        var random = new Random(Seed);
        // Loops are joined before the redrawing, so that joined strokes pass through the hand as
        // well. One random source serves the whole list, so a stroke's redrawing depends on those
        // before it.
        var strokes = JoinedLoops.WithDoubleLoops(recorded).ConvertAll(stroke => hand?.Redraw(stroke, random) ?? stroke);
        var misses = new MissSheet();
        // The window gives an empty list of times, which makes Print leave out the timing line.
        var (taken, milliseconds) = arguments.Has("--window")
            ? (WindowStrokes.Read(strokes, misses), [])
            : ReadHeadless(strokes, isPattern ? RecognitionPath.Pattern : RecognitionPath.PointCloud, misses);

        if (arguments.Text("--misses") is { } sheetPath)
            misses.Save(sheetPath);
        // Saves the strokes after joining and redrawing, so reading the saved file with no --hand
        // repeats this run's input.
        if (arguments.Text("--save") is { } savePath)
            RecordedStroke.WriteAll(savePath, strokes);
        if (hand is not null)
            Console.WriteLine(hand.Describe());
        if (strokes.Count > recorded.Count)
            Console.WriteLine($"{strokes.Count - recorded.Count} of the strokes are double loops joined from the writers' own loops");
        Print(strokes, taken, milliseconds, byWriter);
        return 0;
    }

    /// <summary>
    /// Uses one bench for all the strokes and adds one answer and one time per stroke, in the order
    /// of the strokes, as Print relies on.
    /// </summary>
    private static (List<InputGestureType?> Taken, List<double> Milliseconds) ReadHeadless(
        List<RecordedStroke> strokes, RecognitionPath path, MissSheet misses)
    {
        var bench = new StrokeBench(new GameDriver(), path);
        var (taken, milliseconds) = (new List<InputGestureType?>(), new List<double>());
        foreach (var stroke in strokes)
        {
            var pixels = stroke.ToPixels();
            // MinBy runs all the tries and keeps the quickest together with its own answer: tries
            // of 3, 1 and 2 ms give 1 ms and what the second try took the stroke for.
            var (symbol, duration) = Enumerable.Range(0, Tries)
                .Select(_ => (Taken: bench.Recognise(pixels), bench.LastDuration))
                .MinBy(attempt => attempt.LastDuration);
            taken.Add(symbol);
            milliseconds.Add(duration.TotalMilliseconds);
            // An answer of null differs from the stroke's symbol and so is a miss too. The
            // recogniser is handed over before the next stroke is drawn into it. Where the bench
            // has no StrokeCloudRecognizer, the miss still counts in the table but gets no place
            // on the sheet.
            if (symbol != stroke.Symbol && bench.Object.Find<StrokeCloudRecognizer>() is { } recognizer)
                misses.Add(stroke.Symbol, recognizer);
        }
        return (taken, milliseconds);
    }

    private static void Print(List<RecordedStroke> strokes, List<InputGestureType?> taken, List<double> milliseconds, bool byWriter)
    {
        var (table, writers) = (new ConfusionTable(), new WriterShares());
        // Zip pairs by position and stops at the shorter list, so a missing answer would shift or
        // drop results without an error.
        foreach (var (stroke, symbol) in strokes.Zip(taken))
        {
            table.Add(stroke.Symbol, symbol);
            writers.Add(stroke.Writer, stroke.Symbol, symbol);
        }

        foreach (string line in table.Lines())
            Console.WriteLine(line);
        // Average and Max throw on an empty list, which is what the window's path passes.
        if (milliseconds.Count > 0)
        {
            Console.WriteLine($"{strokes.Count} strokes, ms each (best of {Tries}): "
                + $"mean {milliseconds.Average():0.00}, slowest {milliseconds.Max():0.00}");
        }
        if (byWriter)
        {
            // The templates and rules learn nothing from strokes, so there is nothing to build anew without the writer.
            Console.WriteLine("each writer is read as a stranger: nothing is learned from recorded strokes");
            foreach (string line in writers.Lines())
                Console.WriteLine(line);
        }
        Console.WriteLine($"accuracy {table.Accuracy:0.000}");
    }

    /// <summary>
    /// Null means that the strokes stay as recorded. The strength is judged only for the mouse: 0
    /// is accepted, while -1 falls through to the second arm and is refused.
    /// </summary>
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
