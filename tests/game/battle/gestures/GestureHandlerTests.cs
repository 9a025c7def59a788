/*
 * Feeds one recognised and one empty result to both trial gesture handlers and compares their
 * texts and the state of the drawing that blinks.
 */
using Glyphon;

namespace Zorbit.Tests;

public sealed class GestureHandlerTests : GameTest
{
    [Fact]
    public void TheTrialHandlersShowTheResultAndLeaveTheBlinkingDrawingVisible()
    {
        Game.Launch();
        SceneObject root = SceneObject.Create("handlers"), drawing = SceneObject.Create("drawing");
        // Both objects are kept through scene loads so that the handlers and the drawing outlast a
        // scene change.
        root.SurvivesSceneLoads = drawing.SurvivesSceneLoads = true;
        var named = root.Add(new TestVumbleGestureHandler { textResult = Ui.Label("") });
        var blinking = root.Add(new ExampleGestureHandler { textResult = Ui.Label(""), references = new() { ["h"] = drawing } });
        var result = new RecognitionResult
        {
            gesture = new GesturePattern { id = "h", gesture = new GestureData() },
            score = new Score(positionDistance: 0, curvatureDistance: 50, angleDistance: 0),
        };

        // Distances of 0, 50 and 0 show as 83%, the rounded mean of 100, 50 and 100. The drawing
        // is hidden at first because the blink starts with it off.
        Assert.Equal(("h 83%", "83%", false), Show(result));
        Assert.Equal(("?", "?", true), Show(RecognitionResult.Empty));

        Show(result);
        Game.Wait(1);
        // The blink must end with the drawing shown.
        Assert.True(drawing.IsActive);

        (string, string, bool) Show(RecognitionResult shown)
        {
            named.OnRecognize(shown);
            blinking.OnRecognize(shown);
            return (named.textResult.Text, blinking.textResult.Text, drawing.IsActive);
        }
    }
}
