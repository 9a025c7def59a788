/*
 * Checks how recorded human strokes are turned into new ones: MouseHand redraws a stroke with a
 * mouse's habits, and JoinedLoops builds double loops from each writer's own strokes. Fixed seeds
 * keep the random redraws repeatable.
 */
using static InputGestureType;

namespace Zorbit.Tests;

public sealed class StrokeHandTests
{
    private static readonly List<RecordedStroke> Human = RecordedStroke.ReadAll(RecordedStroke.HumanFile);

    [Fact]
    public void AMouseDrawsSlowerByWholePixelsAndEndsInAHookOrAPause()
    {
        var (hand, random) = (new MouseHand(1), new Random(1));
        var stroke = Human.First(stroke => stroke.Symbol == verticalLine).ToPixels();

        var drawn = Enumerable.Range(0, 20).Select(_ => hand.Redraw(stroke, random)).ToList();

        // A stroke of 10 points must come back with 20 to 40.
        Assert.All(drawn, redrawn => Assert.InRange(redrawn.Count, 2 * (stroke.Count - 1) + 2, 2 * stroke.Count + 20));
        Assert.All(drawn.SelectMany(redrawn => redrawn), pixel => Assert.Equal(pixel, Vector2.Round(pixel)));
        // Among the 20 redraws both endings must occur: a hook ends more than 3 pixels from the
        // stroke's end, a pause within 3.
        Assert.Contains(drawn, redrawn => Vector2.Distance(redrawn[^1], stroke[^1]) > 3);
        Assert.Contains(drawn, redrawn => Vector2.Distance(redrawn[^1], stroke[^1]) <= 3);
    }

    [Fact]
    public void EachWriterGetsDoubleLoopsJoinedFromTheirOwnLoops()
    {
        // The result starts with the given strokes, so skipping them leaves the joined ones.
        var joined = JoinedLoops.WithDoubleLoops(Human).Skip(Human.Count).ToList();

        foreach (var writer in Human.GroupBy(stroke => stroke.Writer))
        {
            var theirs = joined.Where(stroke => stroke.Writer == writer.Key).ToList();
            Assert.InRange(theirs.Count(stroke => stroke.Symbol == solLine), 25, 30);
            Assert.Equal(theirs.Count(stroke => stroke.Symbol == solLine), theirs.Count(stroke => stroke.Symbol == doubleCircle));
        }
        Assert.All(joined, stroke => Assert.Equal(2, StrokeGeometry.FindLoops(StrokeHabits.WithoutKnots(stroke.ToPixels())).Count));
        var withLoops = JoinedLoops.WithDoubleLoops(Human);
        // A list that already has double loops comes back as the same instance, so repeated calls
        // add nothing.
        Assert.Same(withLoops, JoinedLoops.WithDoubleLoops(withLoops));
    }
}
