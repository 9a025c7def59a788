/*
 * Follows strokes from press to release on both recognition paths. A bench traces and lifts
 * strokes in screen pixels and returns the recognised type or null, while popups and the capture's
 * enabled flag decide whether a stroke counts. The tests cover quick flicks, the drawn trail and
 * strokes that were only partly seen.
 */
using static InputGestureType;

namespace Zorbit.Tests;

public sealed class StrokeInputTests : GameTest
{
    private static readonly Vector2[] Upright = [new(200, 300), new(200, 350), new(200, 400), new(200, 450)];

    [Theory]
    [InlineData(RecognitionPath.PointCloud)]
    [InlineData(RecognitionPath.Pattern)]
    public void AFlickThatMovesOnlyAsItIsReleasedCountsAndATapDoesNot(RecognitionPath path)
    {
        var bench = new StrokeBench(Game, path);

        // Only the press is traced, so the 150 pixels of movement arrive with the release and must
        // still count.
        bench.Trace([Upright[0]]);
        Assert.Equal(verticalLine, bench.Lift(Upright[^1]));
        // Press and release at the same point leave no line to recognise.
        Assert.Null(bench.Recognise([Upright[0]]));
    }

    [Theory]
    [InlineData(RecognitionPath.PointCloud, false)]
    [InlineData(RecognitionPath.Pattern, true)]
    public void TheChosenTrailIsDrawnAgainOnceTheLastPopupHasClosed(RecognitionPath path, bool drawsUnderPopups)
    {
        // The chosen line code is also the index of the trail expected to draw, so the other two
        // must stay empty.
        GameTools.SetCurLineCode(2);
        var bench = new StrokeBench(Game, path);
        var trails = bench.Object.Find<StrokeCapture>()!.trails;

        var (first, second) = (OpenAPopup(), OpenAPopup());
        // One of two popups is still open, so the bench must remain paused.
        OpenPopups.Remove(first);
        bench.Recognise(Upright);
        Assert.True(bench.IsPause);
        // On the pattern path the trail appears even while paused; on the point cloud path it
        // stays empty.
        Assert.Equal(drawsUnderPopups, trails[2].smoothTrail.PointCount > 0);

        OpenPopups.Remove(second);
        bench.Recognise(Upright);
        Assert.Equal([false, false, true], trails.Select(trail => trail.smoothTrail.PointCount > 0));

        Game.Wait(1);
        // A finished trail has to be gone within a second.
        Assert.Equal(0, trails[2].smoothTrail.PointCount);
    }

    [Fact]
    public void ThePatternPathIgnoresAStrokeWhosePressItDidNotSee()
    {
        var bench = new StrokeBench(Game, RecognitionPath.Pattern);
        var capture = bench.Object.Find<NewVisualGestureDraw>()!;
        Assert.Null(FinishAStrokeBegunUnseen());

        bench.Trace(Upright);
        // Switching the capture off in mid-stroke must discard the stroke, and its points must not
        // leak into the next one.
        capture.isEnabled = false;
        Assert.Null(bench.Lift(Upright[^1]));
        Assert.Null(FinishAStrokeBegunUnseen());

        // A complete stroke is still read afterwards, so the ignored ones leave nothing blocked.
        Assert.Equal(verticalLine, bench.Recognise(Upright));

        InputGestureType? FinishAStrokeBegunUnseen()
        {
            // The press happens while the capture is off. It is switched on only for the move and
            // the release, which must not be enough for a gesture.
            capture.isEnabled = false;
            bench.Trace([new(200, 500)]);
            capture.isEnabled = true;
            Game.Move(Viewport.ToWorld(new(200, 600)));
            return bench.Lift(new(200, 700));
        }
    }
}
