using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Zorbit.Desktop;

/// <summary>Packs small pictures into shared textures, so that a screen takes few draw calls.</summary>
internal sealed class Atlas(GraphicsDevice device, int mainPageSide = Atlas.MainPageSide) : IDisposable
{
    /// <summary>Room enough for the letters of a few text styles.</summary>
    public const int SmallPageSide = 1024;

    /// <summary>The main page takes longer than a frame to make, and so is kept for good.</summary>
    private const int MainPageSide = 2048;

    private const int ExtraPageSide = 512;
    private const int LargestShared = 384;

    private readonly List<Texture2D> otherTextures = [];
    private readonly List<(Texture2D Texture, Skyline Skyline)> pages = [];
    private Texture2D? mainPage;

    /// <summary>The room taken on the pages.</summary>
    public long SharedPixels { get; private set; }

    /// <summary>The room taken by pictures that are too large to share a texture.</summary>
    public long OwnPixels { get; private set; }

    public Texture2D ReadyMainPage() => mainPage ??= NewTexture(mainPageSide, mainPageSide);

    /// <summary>Takes a raster that has its rim.</summary>
    public TextureRegion Add(Raster raster, Footprint footprint)
    {
        var (width, height) = (raster.Width, raster.Height);
        var (texture, x, y) = Math.Max(width, height) > LargestShared ? GiveOwnTexture(width, height) : FindRoom(width, height);
        texture.SetData(0, new Rectangle(x, y, width, height), raster.Pixels, 0, width * height);
        var textureSize = new Vector2(texture.Width, texture.Height);
        Vector2 pixels = raster.Size - new Vector2(2);
        return new TextureRegion(texture, new Vector2(x + 1, y + 1) / textureSize, pixels / textureSize, pixels, footprint);
    }

    public void Clear()
    {
        otherTextures.ForEach(texture => texture.Dispose());
        otherTextures.Clear();
        pages.Clear();
        (SharedPixels, OwnPixels) = (0, 0);
    }

    public void Dispose()
    {
        Clear();
        mainPage?.Dispose();
    }

    private (Texture2D, int X, int Y) GiveOwnTexture(int width, int height)
    {
        OwnPixels += width * height;
        return (NewOtherTexture(width, height), 0, 0);
    }

    private (Texture2D, int X, int Y) FindRoom(int width, int height)
    {
        foreach (var (texture, skyline) in pages)
        {
            int taken = skyline.Area;
            if (skyline.Place(width, height) is not var (x, y))
                continue;
            SharedPixels += skyline.Area - taken;
            return (texture, x, y);
        }
        pages.Add(pages.Count == 0
            ? (ReadyMainPage(), new Skyline(mainPageSide))
            : (NewOtherTexture(ExtraPageSide, ExtraPageSide), new Skyline(ExtraPageSide)));
        return FindRoom(width, height);
    }

    private Texture2D NewOtherTexture(int width, int height)
    {
        otherTextures.Add(NewTexture(width, height));
        return otherTextures[^1];
    }

    /// <summary>Sides are odd, since a software device compiles another shader, in mid-frame, for powers of two.</summary>
    private Texture2D NewTexture(int width, int height) => new(device, width | 1, height | 1);
}
