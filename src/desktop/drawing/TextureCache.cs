using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;

namespace Zorbit.Desktop;

/// <summary>
/// Keeps pictures rasterised for the window's size. When the atlas is full or the size changes, what is still in use is made
/// again in a second atlas while the first stands in: memory stays bounded, no frame waits, and a screen shares one page.
/// The second atlas is started only after a frame whose pictures were all in the first, so that none of them goes missing.
/// Each text style's letters are all made ahead in an atlas of their own, again only when the size changes, so that a letter
/// always has a stand-in.
/// </summary>
internal sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    /// <summary>A screen that fills an atlas by itself must not start a new one in every frame.</summary>
    private const int LeastFramesPerGeneration = 60;

    private readonly HashSet<TextureKey> awaited = [];
    private readonly List<TextureKey> newStyles = [];
    private readonly LetterStock letters = new();
    private TextureGeneration current = new(new Atlas(device), 0);
    private TextureGeneration previous = new(new Atlas(device), 0);
    private TextureGeneration stock = new(new Atlas(device, Atlas.SmallPageSide), 0);
    private TextureGeneration lastStock = new(new Atlas(device, Atlas.SmallPageSide), 0);
    private int age;

    /// <summary>Orders what the quads lack and waits a while for those with no stand-in, or, to be exact, for all.</summary>
    public void Prepare(ReadOnlySpan<Quad> quads, float pixelsPerUnit, TimeSpan patience, bool exactly)
    {
        bool isNewSize = pixelsPerUnit != stock.PixelsPerUnit;
        if (isNewSize)
            StartGeneration(pixelsPerUnit);
        bool isAllInCurrent = true;
        foreach (ref readonly var quad in quads)
        {
            var key = TextureKey.Of(quad.Paint);
            bool isReady = current.Request(key);
            isAllInCurrent &= isReady;
            if (!isReady && (exactly || FindNearest(key) is null))
                awaited.Add(key);
            if (quad.Paint.Picture is Glyph glyph && letters.Note(glyph, key.Rung))
                newStyles.Add(key);
        }
        // After what this frame shows, so that the workers make that first.
        if (isNewSize)
            StartStock(pixelsPerUnit);
        foreach (var style in newStyles)
            RequestAll(LetterStock.AlphabetOf((Glyph)style.Picture, style.Rung));
        newStyles.Clear();
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) is var spent && spent < patience
            && current.TakeFinished(awaited.Count > 0 ? patience - spent : TimeSpan.Zero) is { } done)
            awaited.Remove(done);
        awaited.Clear();
        bool tookLetter = true;
        while (tookLetter && Stopwatch.GetElapsedTime(start) < patience)
            tookLetter = stock.TakeFinished(TimeSpan.Zero) is not null;
        // A picture that is still on order may be standing in from the older atlas, which a new generation clears.
        if (!isNewSize && ++age > LeastFramesPerGeneration && current.IsFull && isAllInCurrent)
            StartGeneration(pixelsPerUnit);
    }

    public TextureRegion? Find(in Paint paint) => FindNearest(TextureKey.Of(paint));

    /// <summary>Takes long the first time, and so is for a moment when a wait goes unnoticed.</summary>
    public void ReadySecondAtlas() => previous.Atlas.ReadyMainPage();

    public void Dispose()
    {
        current.Atlas.Dispose();
        previous.Atlas.Dispose();
        stock.Atlas.Dispose();
        lastStock.Atlas.Dispose();
    }

    private void StartGeneration(float pixelsPerUnit)
    {
        previous.Atlas.Clear();
        (previous, current, age) = (current, new TextureGeneration(previous.Atlas, pixelsPerUnit), 0);
    }

    /// <summary>Makes every style's letters again, at the size that each was mostly shown at, while the last ones stand in.</summary>
    private void StartStock(float pixelsPerUnit)
    {
        lastStock.Atlas.Clear();
        (lastStock, stock) = (stock, new TextureGeneration(lastStock.Atlas, pixelsPerUnit));
        RequestAll(letters.TakeUsualSizes());
    }

    private void RequestAll(IEnumerable<TextureKey> keys)
    {
        foreach (var key in keys)
            stock.Request(key);
    }

    private TextureRegion? FindNearest(TextureKey key)
    {
        for (int distance = 0; distance <= TextureKey.HighestRung - TextureKey.LowestRung; distance++)
        {
            if ((At(key.Rung + distance) ?? At(key.Rung - distance)) is { } region)
                return region;
        }
        return null;

        TextureRegion? At(int rung) => current.Find(key with { Rung = rung }) ?? previous.Find(key with { Rung = rung })
            ?? stock.Find(key with { Rung = rung }) ?? lastStock.Find(key with { Rung = rung });
    }
}
