/*
 * Checks the recogniser that compares a stroke with templates and falls back on its shape when
 * none is close. The helpers build templates from path text, put a recogniser into the scene and
 * turn its answer into a gesture type, or null if it recognised nothing. One test keeps the
 * templates far away so that shape decides; the other supplies a close template that must win.
 */
using static InputGestureType;

namespace Zorbit.Tests;

public sealed class StrokeCloudRecognizerTests : GameTest
{
    /// <summary>So unlike any stroke below that the shape tests have to decide.</summary>
    private const string Comb = "M0 0V100M25 0V100M50 0V100M75 0V100M100 0V100";

    [Theory]
    [InlineData("M0 0l7 0 7 0 6 0", horizonLine)]
    [InlineData("M0 0l6 0 6 0 6 0", null)]
    [InlineData("M0 0l20 19 20 19 20 19", horizonLine)]
    [InlineData("M0 0l-20 21-20 21-20 21", verticalLine)]
    [InlineData("M0 0C60 5 95 30 120 100", horizonLine)]
    [InlineData("M0 100L50 0 100 100", arrowUp)]
    [InlineData("M0 0L50 100 100 0", arrowDown)]
    [InlineData("M0 0C-30 160 130 160 100 -10", uLine)]
    [InlineData("M0 0C200 200 -100 200 110 0", gammaLine)]
    [InlineData("M0 0C200 200 200 -100 0 110", phiLine)]
    [InlineData("M0 0C200 -200 -100 -200 110 0", null)]
    [InlineData("M0 0c60 30 70 130 30 130s-30-70 50-80 90-80 50-80-30 100 30 130", solLine)]
    [InlineData("M0 0c160-140-80-160 80-10c160-140-80-160 80 10", doubleCircle)]
    [InlineData("M0 0L30 100 60 0 90 100 120 0", null)]
    [InlineData("M0 0L53 100 56 97 48 97 100 0", arrowDown)]
    [InlineData("M0 0L50 100 100 0l-14 6", arrowDown)]
    [InlineData("M0 100L50 0 100 100l-3-15", arrowUp)]
    [InlineData("M8 6L0 0V100", verticalLine)]
    [InlineData("M0 0V100H70", null)]
    [InlineData("M0 0C-30 160 130 160 100 -10l-15 5", uLine)]
    [InlineData("M50 0C-17 0 -17 100 50 100S117 0 50 0", null)]
    [InlineData("M0 -30C0 130 100 130 100 0", null)]
    [InlineData("M-300 20L0 0c160-140-80-160 80-10c160-140-80-160 80 10L460 20", doubleCircle)]
    [InlineData("M460 20L160 0c-160-140 80-160-80-10c-160-140 80-160-80 10L-300 20", doubleCircle)]
    [InlineData("M0 0c60 30 70 130 30 130s-30-70 50-80 90-80 50-80-30 100 30 60", solLine)]
    [InlineData("M0 0c160 140-80 160 80 10c160 140-80 160 80-10", null)]
    public void AStrokeFarFromEveryTemplateIsNamedByItsShape(string path, InputGestureType? expected)
    {
        // The comb is filed under spiral, a kind that no case expects, so a wrong match with the
        // template would fail the test.
        var recognizer = Recognizer(Template(spiral, Comb));

        Assert.Equal(expected, Recognise(recognizer, path));
    }

    [Fact]
    public void ACloseTemplateOverrulesTheShapeAndTheEarlierOfTwoEqualOnesWins()
    {
        const string Caret = "M0 100L50 0 100 100";
        // The same caret is stored under two kinds, neither of them arrowUp, which its shape alone
        // would give.
        var recognizer = Recognizer(Template(spiral, Comb), Template(solLine, Caret), Template(phiLine, Caret));

        // The stroke is the caret at three times the size and in another place, so size and
        // position must not affect the match.
        Assert.Equal(solLine, Recognise(recognizer, "M200 500L350 200 500 500"));
        // A template that is already held is refused.
        Assert.False(recognizer.AddTemplate(recognizer.Templates[1]));
    }

    /// <summary>
    /// The kind's number serves as the template's id, and Recognise casts it back.
    /// </summary>
    private static PointCloudGestureTemplate Template(InputGestureType kind, string path) =>
        new($"{kind}", (int)kind, StrokePath.Parse(path));

    private static StrokeCloudRecognizer Recognizer(params PointCloudGestureTemplate[] templates) =>
        SceneObject.Create("recogniser").Add(new StrokeCloudRecognizer { Templates = templates });

    private static InputGestureType? Recognise(StrokeCloudRecognizer recognizer, string path)
    {
        var gesture = new PointCloudGesture();
        // The points share the id 0 and so form one stroke; further strokes in the path are left
        // out.
        gesture.RawPoints.AddRange(StrokePath.Parse(path)[0].Select(point => new PointCloudGesture.Point(0, point)));
        // The gesture's id is read only after a successful recognition.
        return recognizer.RecognizePointCloud(gesture) ? (InputGestureType)gesture.GestureId : null;
    }
}
