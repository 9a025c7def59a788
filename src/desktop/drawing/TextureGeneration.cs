using System.Collections.Concurrent;

namespace Zorbit.Desktop;

/// <summary>The pictures of one filling of an atlas, for one window size. Workers rasterise them to order.</summary>
internal sealed class TextureGeneration(Atlas atlas, float pixelsPerUnit)
{
    private const int LargestSide = 4093;

    /// <summary>At the reference size, this is about when the atlas's main page runs out of room.</summary>
    private const float MostSharedScreenfuls = 7;

    private const float MostOwnScreenfuls = 10;

    private readonly Dictionary<TextureKey, TextureRegion?> regions = [];
    private readonly BlockingCollection<Rasterised> finished = [];

    public Atlas Atlas { get; } = atlas;

    public float PixelsPerUnit { get; } = pixelsPerUnit;

    public bool IsFull =>
        Atlas.SharedPixels > MostSharedScreenfuls * Screenful || Atlas.OwnPixels > MostOwnScreenfuls * Screenful;

    private float Screenful => Viewport.World.Area * MathF.Pow(MathF.Max(PixelsPerUnit, Viewport.PixelsPerUnit), 2);

    public TextureRegion? Find(TextureKey key) => regions.GetValueOrDefault(key);

    /// <summary>Says whether the picture is ready, and orders it if nobody has yet.</summary>
    public bool Request(TextureKey key)
    {
        if (regions.TryGetValue(key, out var region))
            return region is not null;
        Order(key);
        return false;
    }

    /// <summary>Puts one finished picture into the atlas, and says which, or null if none was finished in time.</summary>
    public TextureKey? TakeFinished(TimeSpan patience)
    {
        if (!finished.TryTake(out var done, patience))
            return null;
        regions[done.Key] = Atlas.Add(done.Raster, done.Footprint);
        return done.Key;
    }

    private void Order(TextureKey key)
    {
        regions[key] = null;
        Task.Run(() => finished.Add(Rasterise(key)));
    }

    private Rasterised Rasterise(TextureKey key)
    {
        Vector2 size = key.Size * PixelsPerUnit;
        var raster = new Raster(1, 1);
        Log.Guard(() => raster = Rasteriser.Draw(key.Picture, Side(size.X), Side(size.Y)));
        if (key.IsSilhouette)
            raster.Whiten();
        return new Rasterised(key, raster.WithRim(), Footprint.Of(raster, key.Picture));

        static int Side(float pixels) => Math.Clamp(Maths.RoundToInt(pixels), 1, LargestSide);
    }

    private sealed record Rasterised(TextureKey Key, Raster Raster, Footprint Footprint);
}
