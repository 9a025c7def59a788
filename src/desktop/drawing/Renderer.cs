using Microsoft.Xna.Framework.Graphics;

namespace Zorbit.Desktop;

/// <summary>Draws the engine's draw list, with art and text rasterised for the size they are shown at.</summary>
internal sealed class Renderer(GraphicsDevice device) : IDisposable
{
    /// <summary>While a window is being dragged to a new size, the old pictures are stretched rather than made again.</summary>
    private const int FramesToSettle = 12;

    /// <summary>How long a frame waits for pictures it has never shown. One that is late appears a frame later.</summary>
    private static readonly TimeSpan framePatience = TimeSpan.FromMilliseconds(5);

    private static readonly TimeSpan newScenePatience = TimeSpan.FromSeconds(1);
    private static readonly Microsoft.Xna.Framework.Color barColor = new(Theme.Plum.R, Theme.Plum.G, Theme.Plum.B);

    private readonly DrawList list = new();
    private readonly QuadBatch batch = new(device);
    private readonly TextureCache textures = new(device);
    private Letterbox lastBox;
    private Letterbox? settledBox;
    private int framesAtThisSize;
    private int? drawnScene;

    /// <summary>Draws the frame, and says how many of its letters were not ready to be drawn.</summary>
    public int Draw(Letterbox box)
    {
        framesAtThisSize = box == lastBox ? Math.Min(framesAtThisSize + 1, FramesToSettle) : 0;
        lastBox = box;
        if (settledBox is null || framesAtThisSize == FramesToSettle)
            settledBox = box;

        bool isNewScene = drawnScene != Scenes.LoadCount;
        if (isNewScene && drawnScene is not null)
            textures.ReadySecondAtlas();
        drawnScene = Scenes.LoadCount;
        return Draw(box, settledBox.Value.PixelsPerUnit, isNewScene ? newScenePatience : framePatience, exactly: false);
    }

    public void DrawExactly(Letterbox box) => Draw(box, box.PixelsPerUnit, TimeSpan.FromMinutes(1), exactly: true);

    public void Dispose()
    {
        textures.Dispose();
        batch.Dispose();
    }

    private int Draw(Letterbox box, float pixelsPerUnit, TimeSpan patience, bool exactly)
    {
        int lettersLeftOut = 0;
        Log.Guard(list, static drawList => drawList.Rebuild());
        textures.Prepare(list.Quads, pixelsPerUnit, patience, exactly);
        device.Clear(barColor);
        batch.Begin(box);
        foreach (ref readonly var quad in list.Quads)
        {
            if (textures.Find(quad.Paint) is { } region)
                batch.Add(quad, region);
            else if (quad.Paint.Picture is Glyph)
                lettersLeftOut++;
        }
        batch.End();
        return lettersLeftOut;
    }
}
