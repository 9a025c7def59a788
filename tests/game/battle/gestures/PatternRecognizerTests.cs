/*
 * Checks the pattern recogniser at three levels: how the score treats stroke order and direction,
 * which gesture a whole stroke yields, and how a result becomes a gesture type. Drawings are
 * written as path text and parsed into points, where y grows downwards.
 */
using Glyphon;
using static InputGestureType;

namespace Zorbit.Tests;

public sealed class PatternRecognizerTests : GameTest
{
    private const string Tee = "M0 0H100M50 0V100";

    /// <summary>
    /// The reference draws its bar rightwards and then its stem downwards. Swapping the two strokes
    /// matters only when order counts, and reversing them only when direction counts. A drawing
    /// without the stem fails even with both switched off.
    /// </summary>
    [Theory]
    [InlineData(Tee, true, true, true)]
    [InlineData("M50 0V100M0 0H100", false, true, true)]
    [InlineData("M50 0V100M0 0H100", true, true, false)]
    [InlineData("M100 0H0M50 100V0", true, false, true)]
    [InlineData("M100 0H0M50 100V0", true, true, false)]
    [InlineData("M0 0H100", false, false, false)]
    public void OrderAndDirectionOfStrokesCountOnlyWhenThePatternSaysSo(string drawn, bool ordered, bool directed, bool isPerfect)
    {
        var pattern = new GesturePattern { id = "t", gesture = Drawing(Tee) };
        (pattern.useLinesOrder, pattern.useLinesDirections) = (ordered, directed);

        var result = new Recognizer { patterns = [pattern] }.Recognize(Drawing(drawn));

        // A match has to score almost 1 and a mismatch at most 0.75, so a result between the two
        // fails either way.
        Assert.InRange(result.score.score, isPerfect ? 0.999f : 0, isPerfect ? 1 : 0.75f);
    }

    /// <summary>
    /// A short hook at the end or a small knot at the tip still gives the arrow. Three loops in a
    /// row give unrecognizable, whereas a zigzag, a closed ring and a corner give nothing.
    /// </summary>
    [Theory]
    [InlineData("M0 0L200 190", diagDown)]
    [InlineData("M0 0L200 -190", diagUp)]
    [InlineData("M0 0C200 -200 -100 -200 110 0", null)]
    [InlineData("M0 0c160-140-80-160 80-10c160-140-80-160 80 0c160-140-80-160 80 10", unrecognizable)]
    [InlineData("M0 0L30 100 60 0 90 100 120 0 150 100 0 130", null)]
    [InlineData("M50 0C-17 0 -17 100 50 100S117 0 50 0", null)]
    [InlineData("M0 0V100H70", null)]
    [InlineData("M0 0L53 100 56 97 48 97 100 0", arrowDown)]
    [InlineData("M0 0L50 100 100 0l-14 6", arrowDown)]
    [InlineData("M0 0C0 75 100 75 100 0l12 6", uLine)]
    [InlineData("M460 20L160 0c-160-140 80-160-80-10c-160-140 80-160-80 10L-300 20", doubleCircle)]
    [InlineData("M0 0c60 30 70 130 30 130s-30-70 50-80 90-80 50-80-30 100 30 60", solLine)]
    [InlineData("M0 0c160 140-80 160 80 10c160 140-80 160 80-10", null)]
    public void AStrokeGivesItsKindWithoutHooksOrKnotsOrNothing(string path, InputGestureType? expected) =>
        Assert.Equal(expected, new StrokeBench(Game, RecognitionPath.Pattern).Recognise(StrokePath.Parse(path)[0]));

    /// <summary>
    /// The results differ only in position distance: 4 still counts as flawless and gives
    /// horizontalOnly, while 5 gives the ordinary horizonLine.
    /// </summary>
    [Theory]
    [InlineData(4, horizontalOnly)]
    [InlineData(5, horizonLine)]
    public void OnlyAFlawlessHorizontalRulesOutTheArrows(float positionDistance, InputGestureType expected)
    {
        var line = new GesturePattern { id = "h", gesture = Drawing("M0 0H1") };
        var result = new RecognitionResult { gesture = line, score = new Score(positionDistance, 0, 0) };

        Assert.Equal(expected, NewVisualGestureDraw.ResultToInputGestureType(result));
    }

    /// <summary>
    /// Keeps all strokes of the path, unlike the stroke test above, which takes just the first.
    /// </summary>
    private static GestureData Drawing(string path) => GestureData.Of(StrokePath.Parse(path));
}
