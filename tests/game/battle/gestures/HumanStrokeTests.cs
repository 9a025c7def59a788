/*
 * Measures both recognition paths against recorded human strokes, as drawn or redrawn with a shaky
 * mouse hand. Each stroke goes through the bench, and its result is entered in one table for the
 * whole set and one for its writer. Both kinds of table must then reach the demanded share.
 */
namespace Zorbit.Tests;

/// <summary>
/// The recognisers learn nothing from these strokes, so every writer in the file is a stranger to them; the double loops
/// are joined from each writer's own single loops.
/// </summary>
public sealed class HumanStrokeTests : GameTest
{
    public static TheoryData<RecognitionPath, float, double> Demands => new()
    {
        { RecognitionPath.PointCloud, 0, 0.99 },
        { RecognitionPath.PointCloud, 1, 0.99 },
        { RecognitionPath.Pattern, 0, 0.98 },
    };

    [Theory]
    [MemberData(nameof(Demands))]
    public void EveryWriterAndEverySymbolIsRead(RecognitionPath path, float mouseStrength, double leastShare)
    {
        // The fixed seed makes the redrawn strokes the same on each run.
        var (bench, random) = (new StrokeBench(Game, path), new Random(1));
        // Strength 0 leaves the hand null, and the strokes are then used as recorded.
        var hand = mouseStrength > 0 ? new MouseHand(mouseStrength) : null;
        var strokes = JoinedLoops.WithDoubleLoops(RecordedStroke.ReadAll(RecordedStroke.HumanFile))
            .ConvertAll(stroke => hand?.Redraw(stroke, random) ?? stroke);
        var (whole, writers) = (new ConfusionTable(), new Dictionary<string, ConfusionTable>());
        foreach (var stroke in strokes)
        {
            InputGestureType? taken = bench.Recognise(stroke.ToPixels());
            whole.Add(stroke.Symbol, taken);
            writers.TryAdd(stroke.Writer, new ConfusionTable());
            writers[stroke.Writer].Add(stroke.Symbol, taken);
        }

        // These counts guard the checks below, since All also holds for an empty set.
        Assert.Equal(3, writers.Count);
        Assert.Equal(9, whole.Symbols.Count());
        string lines = string.Join('\n', whole.Lines());
        // Writers and symbols are judged one by one, so a poor one cannot hide in a good average.
        // The table is printed on failure.
        Assert.True(writers.Values.All(writer => writer.Accuracy >= leastShare), lines);
        Assert.True(whole.Symbols.All(symbol => whole.ShareOf(symbol) >= leastShare), lines);
    }
}
