using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Zorbit.Desktop;

/// <summary>Packs small pictures onto shelves in shared textures, so that a screen takes few draw calls.</summary>
internal sealed class Atlas(GraphicsDevice device) : IDisposable
{
    private const int PageSize = 1024;
    private const int LargestShared = 320;
    private const int ShelfStep = 16;

    private readonly List<Texture2D> textures = [];
    private readonly List<Shelf> shelves = [];
    private Texture2D? page;
    private int pageUsed;

    public long PixelCount { get; private set; }

    /// <summary>Takes a raster that has its rim.</summary>
    public TextureRegion Add(Raster raster, Footprint footprint)
    {
        var (texture, x, y) = Math.Max(raster.Width, raster.Height) > LargestShared
            ? (NewTexture(raster.Width, raster.Height), 0, 0)
            : FindRoom(raster.Width, raster.Height);
        texture.SetData(0, new Rectangle(x, y, raster.Width, raster.Height), raster.Pixels, 0, raster.Width * raster.Height);
        var textureSize = new Vector2(texture.Width, texture.Height);
        Vector2 pixels = raster.Size - new Vector2(2);
        return new TextureRegion(texture, new Vector2(x + 1, y + 1) / textureSize, pixels / textureSize, pixels, footprint);
    }

    public void Dispose() => textures.ForEach(texture => texture.Dispose());

    private (Texture2D, int X, int Y) FindRoom(int width, int height)
    {
        int shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var shelf = shelves.Find(other => other.Height == shelfHeight && other.Used + width <= PageSize) ?? NewShelf(shelfHeight);
        shelf.Used += width;
        return (shelf.Page, shelf.Used - width, shelf.Top);
    }

    private Shelf NewShelf(int height)
    {
        if (page is null || pageUsed + height > PageSize)
            (page, pageUsed) = (NewTexture(PageSize, PageSize), 0);
        shelves.Add(new Shelf(page, pageUsed, height));
        pageUsed += height;
        return shelves[^1];
    }

    private Texture2D NewTexture(int width, int height)
    {
        PixelCount += width * height;
        // A software device compiles another shader, in mid-frame, for each way in which sides are powers of two.
        textures.Add(new Texture2D(device, width | 1, height | 1));
        return textures[^1];
    }

    private sealed record Shelf(Texture2D Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
