namespace Zorbit.Playtest;

/// <summary>Something that reacts to a tap at this place, named by the first words or picture on it.</summary>
public sealed record TapTarget(Vector2 Place, string Name)
{
    private const int Attempts = 4;

    public static List<TapTarget> AllInReach(Random random)
    {
        var layers = new List<Layered<TouchItem>>();
        SceneLayers.Collect(layers);
        var targets = new List<TapTarget>();
        foreach (var (item, _, _, clip, _) in layers.Where(layer => layer.Component.IsClickable))
        {
            if (clip.Intersect(item.WorldBounds) is not { IsEmpty: false } shown)
                continue;
            var places = Enumerable.Range(0, Attempts).Select(attempt => attempt == 0 ? shown.Center : random.PointIn(shown));
            targets.AddRange(
                places.Where(place => NearestAt(place) == item).Take(1).Select(place => new TapTarget(place, NameOf(item))));
        }
        return targets;

        TouchItem? NearestAt(Vector2 place) =>
            layers.FindLast(layer => layer.Clip.Contains(place) && layer.Component.Contains(place)).Component;
    }

    /// <summary>All the store's cards count as one thing to try, or they would crowd out everything else.</summary>
    private static string NameOf(TouchItem item) =>
        (item.Object.Find<PurchaseCard>() ?? item.Object.Parent?.Find<PurchaseCard>()) is null ? CaptionOf(item) : "product";

    /// <summary>Numbers are left out, so that the creatures of a grid, or a price that changes, keep one name.</summary>
    private static string CaptionOf(TouchItem item) => string.Join('+', item.Object.FindAll<Visual>()
        .Where(visual => visual.IsRunning)
        .OrderBy(visual => visual is not TextView)
        .Select(visual => string.Concat(OnScreen.Caption(visual).Where(char.IsLetter)))
        .Where(caption => caption != "")
        .Take(2));
}
