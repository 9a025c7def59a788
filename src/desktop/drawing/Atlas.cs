using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Zorbit.Desktop;

/// <summary>Packs small pictures onto shelves in shared textures, so that a screen takes few draw calls.</summary>
internal sealed class Atlas(GraphicsDevice device) : IDisposable
{
    private const int PageSize = 2048;
    private const int LargestShared = 720;
    private const int LeastShelfStep = 16;

    /// <summary>Tall shelves come in few heights, or each would stand nearly empty.</summary>
    private const int ShelfStepsPerHeight = 4;

    private readonly List<Texture2D> textures = [];
    private readonly List<Shelf> shelves = [];
    private Texture2D? page;
    private Texture2D? sparePage;
    private int pageUsed;

    /// <summary>The room that pictures have taken.</summary>
    public long PixelCount { get; private set; }

    /// <summary>Making a page can take longer than a frame, so it is best done while a wait goes unnoticed.</summary>
    public void ReserveRoom()
    {
        if (pageUsed > PageSize / 4)
            sparePage ??= NewTexture(PageSize, PageSize);
    }

    /// <summary>Takes a raster that has its rim.</summary>
    public TextureRegion Add(Raster raster, Footprint footprint)
    {
        var (texture, x, y) = Math.Max(raster.Width, raster.Height) > LargestShared
            ? (NewTexture(raster.Width, raster.Height), 0, 0)
            : FindRoom(raster.Width, raster.Height);
        PixelCount += raster.Pixels.Length;
        texture.SetData(0, new Rectangle(x, y, raster.Width, raster.Height), raster.Pixels, 0, raster.Width * raster.Height);
        var textureSize = new Vector2(texture.Width, texture.Height);
        Vector2 pixels = raster.Size - new Vector2(2);
        return new TextureRegion(texture, new Vector2(x + 1, y + 1) / textureSize, pixels / textureSize, pixels, footprint);
    }

    public void Dispose() => textures.ForEach(texture => texture.Dispose());

    private (Texture2D, int X, int Y) FindRoom(int width, int height)
    {
        int step = Math.Max(LeastShelfStep, (int)BitOperations.RoundUpToPowerOf2((uint)height) / ShelfStepsPerHeight);
        int shelfHeight = (height + step - 1) / step * step;
        var shelf = shelves.Find(other => other.Height == shelfHeight && other.Used + width <= PageSize) ?? NewShelf(shelfHeight);
        shelf.Used += width;
        return (shelf.Page, shelf.Used - width, shelf.Top);
    }

    private Shelf NewShelf(int height)
    {
        if (page is null || pageUsed + height > PageSize)
            (page, sparePage, pageUsed) = (sparePage ?? NewTexture(PageSize, PageSize), null, 0);
        shelves.Add(new Shelf(page, pageUsed, height));
        pageUsed += height;
        return shelves[^1];
    }

    private Texture2D NewTexture(int width, int height)
    {
        // A software device compiles another shader, in mid-frame, for each way in which sides are powers of two.
        textures.Add(new Texture2D(device, width | 1, height | 1));
        return textures[^1];
    }

    private sealed record Shelf(Texture2D Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
