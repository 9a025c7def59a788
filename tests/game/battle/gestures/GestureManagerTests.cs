/*
 * Draws strokes at a creature through either recognition path and checks by its health that open
 * popups hold them back.
 */
using static InputGestureType;

namespace Zorbit.Tests;

public sealed class GestureManagerTests : GameTest
{
    [Theory]
    [InlineData(RecognitionPath.PointCloud)]
    [InlineData(RecognitionPath.Pattern)]
    public void AStrokeReachesTheBattleUnlessStrokesAreHeldBack(RecognitionPath path)
    {
        Game.SeedTeam(1).LaunchIntoBattle().HoldSpawning();
        // The running battle's own manager is removed first, so the one built for the chosen path
        // handles the strokes.
        Service.Get<GestureManager>().Object.Destroy();
        StrokeInputLayout.Build(new GestureManager(), path).EnterScene();
        var wild = Game.PlaceWild(10, 0, 2, health: 2).Showing(arrowUp, gammaLine);
        Game.Frame();
        var popup = OpenAPopup();
        Assert.Equal(2, HealthAfter(arrowUp));

        OpenPopups.Remove(popup);
        Assert.Equal(1, HealthAfter(arrowUp));

        // A second close of the same popup must not let strokes through the next one.
        OpenPopups.Remove(popup);
        OpenAPopup();
        // The creature's next symbol is gammaLine, so its health would fall to 0 if this stroke
        // got through.
        Assert.Equal(1, HealthAfter(gammaLine));

        int HealthAfter(InputGestureType symbol)
        {
            Game.Draw(symbol);
            Game.Wait(0.1f);
            return wild.SessionHealth();
        }
    }
}
