using System.Collections.Concurrent;

namespace Zorbit.Desktop;

/// <summary>Parses all the art ahead, what is needed soonest first, since parsing costs far more than drawing.</summary>
internal static class ArtWarmUp
{
    private static readonly string[] loadingScreen = ["backdrop_loading", "title", "creatures/1", "creatures/4", "creatures/7"];

    /// <summary>In the order in which a player meets them; any other folder follows.</summary>
    private static readonly string[] folders = ["ui", "icons", "home", "symbols", "props", "effects", "creatures", "skills"];

    /// <summary>What a layout has asked for is in the scene already, if only on another page or in a hidden panel.</summary>
    private static readonly ConcurrentQueue<Sprite> askedFor = [];

    public static void BeforeFirstFrame()
    {
        try
        {
            _ = ContentFiles.Shipped;
        }
        catch (ContentException)
        {
            // The start names the file and stops.
            return;
        }
        Sprites.FirstFound += askedFor.Enqueue;
        foreach (string name in loadingScreen)
        {
            if (Sprites.Find(name) is { } sprite)
                Rasteriser.Draw(sprite, 1, 1);
        }
        Rasteriser.TypefaceOf(Font.ExtraBold);
    }

    public static void AfterFirstFrame()
    {
        foreach (string name in Sprites.Names.OrderBy(TurnOf))
        {
            // Finding a sprite for the first time puts it at the end of the queue.
            Log.Guard(name, static next => Sprites.Find(next));
            while (askedFor.TryDequeue(out var sprite))
                Log.Guard(sprite, static next => SvgLibrary.PictureOf(next));
        }
        Sprites.FirstFound -= askedFor.Enqueue;
    }

    private static uint TurnOf(string name) =>
        (uint)Array.IndexOf(folders, Path.GetFileName(Path.GetDirectoryName(Sprites.PathOf(name))));
}
