using Microsoft.Xna.Framework.Graphics;

namespace Zorbit.Desktop;

/// <summary>Draws the engine's draw list, with art and text rasterised for the size they are shown at.</summary>
internal sealed class Renderer(GraphicsDevice device) : IDisposable
{
    /// <summary>While a window is being dragged to a new size, the old pictures are stretched rather than made again.</summary>
    private const int FramesToSettle = 12;

    /// <summary>A cache of this many screenfuls starts afresh with the next scene, where the wait is not noticed.</summary>
    private const int ScreenfulsBetweenScenes = 12;

    private const int MostScreenfuls = 48;
    private const int LeastScreenful = Platform.Viewport.PixelWidth * Platform.Viewport.PixelHeight;

    /// <summary>How long a frame waits for pictures it has never shown. One that is late appears a frame later.</summary>
    private static readonly TimeSpan framePatience = TimeSpan.FromMilliseconds(5);

    private static readonly TimeSpan refillPatience = TimeSpan.FromSeconds(1);
    private static readonly Microsoft.Xna.Framework.Color barColor = new(Theme.Plum.R, Theme.Plum.G, Theme.Plum.B);

    private readonly DrawList list = new();
    private readonly QuadBatch batch = new(device);
    private TextureCache? cache;
    private Letterbox lastBox;
    private int framesAtThisSize;
    private int drawnScene;

    public void Draw(Letterbox box)
    {
        framesAtThisSize = box == lastBox ? Math.Min(framesAtThisSize + 1, FramesToSettle) : 0;
        lastBox = box;
        bool isNewScene = drawnScene != Scenes.LoadCount;
        drawnScene = Scenes.LoadCount;
        int room = isNewScene ? ScreenfulsBetweenScenes : MostScreenfuls;
        if (cache is null || (framesAtThisSize == FramesToSettle && !Suits(cache, box, room)))
            Draw(box, NewCache(box), refillPatience, exactly: false);
        else
            Draw(box, cache, isNewScene ? refillPatience : framePatience, exactly: false);
        if (isNewScene)
            cache!.ReserveRoom();
    }

    public void DrawExactly(Letterbox box)
    {
        var textures = cache is not null && Suits(cache, box, MostScreenfuls) ? cache : NewCache(box);
        Draw(box, textures, TimeSpan.FromMinutes(1), exactly: true);
    }

    public void Dispose()
    {
        cache?.Dispose();
        batch.Dispose();
    }

    private static bool Suits(TextureCache textures, Letterbox box, int screenfuls) =>
        textures.PixelsPerUnit == box.PixelsPerUnit
        && textures.PixelCount < screenfuls * Math.Max((long)box.Width * box.Height, LeastScreenful);

    private TextureCache NewCache(Letterbox box)
    {
        cache?.Dispose();
        return cache = new TextureCache(device, box.PixelsPerUnit);
    }

    private void Draw(Letterbox box, TextureCache textures, TimeSpan patience, bool exactly)
    {
        Log.Guard(list, static drawList => drawList.Rebuild());
        textures.Prepare(list.Quads, patience, exactly);
        device.Clear(barColor);
        batch.Begin(box);
        foreach (ref readonly var quad in list.Quads)
        {
            if (textures.Find(quad.Paint) is { } region)
                batch.Add(quad, region);
        }
        batch.End();
    }
}
