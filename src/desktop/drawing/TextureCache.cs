using System.Collections.Concurrent;
using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;

namespace Zorbit.Desktop;

/// <summary>
/// Keeps pictures rasterised for one window size, on a ladder of scales. Workers make a missing rung while another stands in.
/// </summary>
internal sealed class TextureCache(GraphicsDevice device, float pixelsPerUnit) : IDisposable
{
    private const int RungsPerDoubling = 2;
    private const int LowestRung = -7;
    private const int HighestRung = 3;
    private const int LargestSide = 4094;

    /// <summary>A picture may be shown this much larger than it was rasterised, as in a bounce.</summary>
    private const float Slack = 1.08f;

    /// <summary>Text stands at any fraction of a pixel, and stays crisp only if it is drawn down from a larger raster.</summary>
    private const float TextOversampling = 1.4f;

    private readonly Atlas atlas = new(device);
    private readonly Dictionary<Key, TextureRegion?> regions = [];
    private readonly BlockingCollection<Rasterised> finished = [];
    private readonly HashSet<Key> awaited = [];

    public float PixelsPerUnit { get; } = pixelsPerUnit;

    public long PixelCount => atlas.PixelCount;

    /// <summary>Orders what the quads lack and waits a while for those with no stand-in, or, to be exact, for all.</summary>
    public void Prepare(ReadOnlySpan<Quad> quads, TimeSpan patience, bool exactly)
    {
        foreach (ref readonly var quad in quads)
        {
            var key = KeyOf(quad.Paint);
            if (regions.TryAdd(key, null))
                Order(key);
            if (regions[key] is null && (exactly || StandInFor(key) is null))
                awaited.Add(key);
        }
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) is var spent && spent < patience
            && finished.TryTake(out var done, awaited.Count > 0 ? patience - spent : TimeSpan.Zero))
        {
            regions[done.Key] = atlas.Add(done.Raster, done.Footprint);
            awaited.Remove(done.Key);
        }
        awaited.Clear();
    }

    public TextureRegion? Find(in Paint paint)
    {
        var key = KeyOf(paint);
        return regions.GetValueOrDefault(key) ?? StandInFor(key);
    }

    public void ReserveRoom() => atlas.ReserveRoom();

    public void Dispose() => atlas.Dispose();

    private static Key KeyOf(in Paint paint)
    {
        float scale = paint.Picture is Glyph ? paint.Scale * TextOversampling : paint.Scale;
        float rung = MathF.Ceiling(MathF.Log2(scale / Slack) * RungsPerDoubling);
        return new Key(paint.Picture, (int)Math.Clamp(rung, LowestRung, HighestRung), paint.IsSilhouette);
    }

    private TextureRegion? StandInFor(Key key)
    {
        for (int distance = 1; distance <= HighestRung - LowestRung; distance++)
        {
            var region = regions.GetValueOrDefault(key with { Rung = key.Rung + distance })
                ?? regions.GetValueOrDefault(key with { Rung = key.Rung - distance });
            if (region is not null)
                return region;
        }
        return null;
    }

    private void Order(Key key) => Task.Run(() => finished.Add(Rasterise(key)));

    private Rasterised Rasterise(Key key)
    {
        Vector2 size = key.Picture.Size * PixelsPerUnit * MathF.Pow(2, key.Rung / (float)RungsPerDoubling);
        var raster = new Raster(1, 1);
        Log.Guard(() => raster = Rasteriser.Draw(key.Picture, Side(size.X), Side(size.Y)));
        if (key.IsSilhouette)
            raster.Whiten();
        return new Rasterised(key, raster.WithRim(), Footprint.Of(raster, key.Picture));

        static int Side(float pixels) => Math.Clamp(Maths.RoundToInt(pixels), 1, LargestSide);
    }

    private readonly record struct Key(Picture Picture, int Rung, bool IsSilhouette);

    private sealed record Rasterised(Key Key, Raster Raster, Footprint Footprint);
}
