using Microsoft.Xna.Framework.Graphics;

namespace Zorbit.Desktop;

/// <summary>Draws the engine's draw list, with art and text rasterised for the size they are shown at.</summary>
internal sealed class Renderer(GraphicsDevice device) : IDisposable
{
    /// <summary>While a window is being dragged to a new size, the old pictures are stretched rather than made again.</summary>
    private const int FramesToSettle = 12;

    /// <summary>The cache starts afresh once it holds this many screenfuls.</summary>
    private const int MostScreenfuls = 48;

    private static readonly TimeSpan refillPatience = TimeSpan.FromSeconds(1);
    private static readonly Microsoft.Xna.Framework.Color barColor = new(Theme.Plum.R, Theme.Plum.G, Theme.Plum.B);

    private readonly DrawList list = new();
    private readonly QuadBatch batch = new(device);
    private TextureCache? cache;
    private Letterbox lastBox;
    private int framesAtThisSize;

    public void Draw(Letterbox box, TimeSpan patience)
    {
        framesAtThisSize = box == lastBox ? Math.Min(framesAtThisSize + 1, FramesToSettle) : 0;
        lastBox = box;
        if (cache is null || (framesAtThisSize == FramesToSettle && !Suits(cache, box)))
            Draw(box, NewCache(box), refillPatience, exactly: false);
        else
            Draw(box, cache, patience, exactly: false);
    }

    public void DrawExactly(Letterbox box) =>
        Draw(box, cache is not null && Suits(cache, box) ? cache : NewCache(box), TimeSpan.FromMinutes(1), exactly: true);

    public void Dispose()
    {
        cache?.Dispose();
        batch.Dispose();
    }

    private static bool Suits(TextureCache textures, Letterbox box) =>
        textures.PixelsPerUnit == box.PixelsPerUnit
        && textures.PixelCount < MostScreenfuls * Math.Max((long)box.Width * box.Height, Platform.Viewport.PixelWidth * Platform.Viewport.PixelHeight);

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
