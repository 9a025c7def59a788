/*
 * Draws a symbol with each finger trail and stops with the stroke still on screen. Stage traces it
 * over a plain backdrop through StrokeBench, and InBattle draws over a real fight. Both let Hand
 * copy the symbol with a fixed random seed, so that the stroke has the same shape in each run.
 */
using static InputGestureType;
using static Ui;

namespace Zorbit.Playtest;

/// <summary>Each look of the finger trail, just before the end of a stroke.</summary>
public sealed class TrailGallery : IGallery
{
    public IEnumerable<Shot> Shots =>
    [
        new("trail-comet", game => Stage(game, 0, arrowUp)),
        new("trail-flame", game => Stage(game, 1, gammaLine)),
        new("trail-rainbow", game => Stage(game, 2, doubleCircle)),
        new("trail-in-battle", InBattle),
    ];

    private static void InBattle(GameDriver game)
    {
        new Bot(game.SeedTeam(1, 4, 7).LaunchIntoBattle(), new BotSkill()).Play(60);
        // Waits until some target has come down below a height of 4, where it is well in view.
        game.WaitUntil(() => BattleView.Targets.Any(target => target.Picture.WorldBounds.Center.Y < 4));
        var stroke = new Hand().Copy(BattleView.Targets.First().Symbol, game.Options.FramesPerSecond, new Random(1));
        // The stroke is pressed and moved but not released, so the trail is still being drawn in
        // the picture.
        game.Press(stroke[0]);
        stroke.ForEach(game.Move);
    }

    private static void Stage(GameDriver game, int lineCode, InputGestureType symbol)
    {
        // The trail is chosen before the stroke begins, and the same number picks the backdrop and
        // the picture above.
        GameTools.SetCurLineCode(lineCode);
        Group(Backdrop($"backdrop_battle{lineCode}"), Image($"trail_{lineCode}").At(0, 5.5f)).EnterScene();
        new StrokeBench(game, RecognitionPath.PointCloud)
            .Trace(new Hand { Size = 5 }.Copy(symbol, game.Options.FramesPerSecond, new Random(1)).ConvertAll(Viewport.ToPixel));
    }
}
