using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Zorbit.Desktop;

/// <summary>Packs small pictures onto shelves in shared textures, so that a screen takes few draw calls.</summary>
internal sealed class Atlas(GraphicsDevice device) : IDisposable
{
    private const int PageSize = 2048;
    private const int LargestShared = 384;
    private const int LeastShelfStep = 16;

    /// <summary>Tall shelves come in few heights, or each would stand nearly empty.</summary>
    private const int ShelfStepsPerHeight = 4;

    private readonly List<Texture2D> laterTextures = [];
    private readonly List<Shelf> shelves = [];
    private Texture2D? firstPage;
    private Texture2D? laterPage;
    private int pageUsed;

    /// <summary>The room that the shelves take, whether they are filled or not.</summary>
    public long SharedPixels { get; private set; }

    /// <summary>The room taken by pictures that are too large to share a texture.</summary>
    public long OwnPixels { get; private set; }

    /// <summary>Making a page can take longer than a frame, so the first is kept for good, and can be made ahead.</summary>
    public Texture2D ReadyFirstPage() => firstPage ??= NewTexture(PageSize, PageSize);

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
        laterTextures.ForEach(texture => texture.Dispose());
        laterTextures.Clear();
        shelves.Clear();
        (laterPage, pageUsed, SharedPixels, OwnPixels) = (null, 0, 0, 0);
    }

    public void Dispose()
    {
        Clear();
        firstPage?.Dispose();
    }

    private (Texture2D, int X, int Y) GiveOwnTexture(int width, int height)
    {
        OwnPixels += width * height;
        laterTextures.Add(NewTexture(width, height));
        return (laterTextures[^1], 0, 0);
    }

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
        if (pageUsed + height > PageSize)
        {
            (laterPage, pageUsed) = (NewTexture(PageSize, PageSize), 0);
            laterTextures.Add(laterPage);
        }
        shelves.Add(new Shelf(laterPage ?? ReadyFirstPage(), pageUsed, height));
        pageUsed += height;
        SharedPixels += PageSize * height;
        return shelves[^1];
    }

    /// <summary>Sides are odd, since a software device compiles another shader, in mid-frame, for powers of two.</summary>
    private Texture2D NewTexture(int width, int height) => new(device, width | 1, height | 1);

    private sealed record Shelf(Texture2D Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
