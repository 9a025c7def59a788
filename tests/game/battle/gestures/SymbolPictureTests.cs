/*
 * Redraws the pictures in SymbolPictures with hands of different size, speed, direction and
 * shakiness, passes the strokes through a StrokeBench, and requires a least share per symbol in
 * the ConfusionTable.
 */
namespace Zorbit.Tests;

public sealed class SymbolPictureTests : GameTest
{
    /// <summary>
    /// A shaky hand yields 4 sizes x 3 speeds x 2 directions x 3 repeats = 72 copies per symbol, so
    /// 0.97 lets two go wrong but not three.
    /// </summary>
    public static TheoryData<RecognitionPath, float, double> Demands => new()
    {
        { RecognitionPath.PointCloud, 0, 1 },
        { RecognitionPath.PointCloud, 1, 0.97 },
        { RecognitionPath.Pattern, 0, 1 },
    };

    [Theory]
    [MemberData(nameof(Demands))]
    public void EveryPictureIsAcceptedWhenCopiedSmallOrLargeSlowlyOrFast(RecognitionPath path, float shakiness, double leastShare)
    {
        var (bench, table, random) = (new StrokeBench(Game, path), new ConfusionTable(), new Random(1));
        var copies =
            from symbol in SymbolPictures.All
            from size in new[] { 1, 2, 4, 7 }
            from seconds in new[] { 0.08f, 0.2f, 0.6f }
            from backwards in new[] { false, true }
            from again in Enumerable.Range(0, shakiness > 0 ? 3 : 1)
            select (symbol, new Hand { Size = size, Seconds = seconds, DrawsBackwards = backwards, Shakiness = shakiness });

        foreach (var (symbol, hand) in copies)
            table.Add(symbol, bench.Recognise(hand.Copy(symbol, 60, random).ConvertAll(Viewport.ToPixel)));

        // Without this count, an emptied picture list would let the check below pass on nothing.
        Assert.Equal(9, SymbolPictures.All.Count);
        Assert.True(SymbolPictures.All.All(symbol => table.ShareOf(symbol) >= leastShare), string.Join('\n', table.Lines()));
    }
}
