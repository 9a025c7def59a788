namespace Zorbit.Playtest;

/// <summary>
/// Draws strokes with the X server's own pointer into a battle in the real window, where the scenes read them on the
/// point-cloud path, and hears what the game took each one for.
/// </summary>
public static class WindowStrokes
{
    private const float PauseSeconds = 0.4f;

    /// <summary>What each stroke was taken for, null where nothing was recognised. Each miss is added to the sheet.</summary>
    public static List<InputGestureType?> Read(IReadOnlyList<RecordedStroke> strokes, MissSheet misses)
    {
        List<InputGestureType?> taken = [];
        WindowHost.Play(game => DrawAll(game, strokes, taken, misses), new RealPointer());
        return taken;
    }

    private static void DrawAll(GameDriver game, IReadOnlyList<RecordedStroke> strokes, List<InputGestureType?> taken, MissSheet misses)
    {
        game.SeedPlayer().ReachHome().EnterBattle().HoldSpawning();
        var recognizer = Scenes.FindAll<StrokeCloudRecognizer>().Single();
        InputGestureType? heard = null;
        recognizer.GestureRecognized += gesture => heard = (InputGestureType)gesture.GestureId;
        foreach (var stroke in strokes)
        {
            heard = null;
            game.Draw(stroke.ToPixels().ConvertAll(Viewport.ToWorld));
            game.Wait(PauseSeconds);
            taken.Add(heard);
            if (heard != stroke.Symbol)
                misses.Add(stroke.Symbol, recognizer);
        }
    }
}
