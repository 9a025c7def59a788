namespace Zorbit.Playtest;

/// <summary>The covers that are meant: the one place that says what may lie over what a player should see.</summary>
public static class DeliberateCovers
{
    /// <summary>What hides everything behind it at once, and is never itself the fault.</summary>
    public static readonly Rule[] Veils =
    [
        new("a popup's shade, and the waiting and loading covers",
            visual => visual.Object.Find<TouchItem>() is not null && visual.WorldBounds.Contains(Viewport.World)),
    ];

    /// <summary>What may pass over anything.</summary>
    public static readonly Rule[] Passing =
    [
        new("a dragged item", visual => visual.Object.FindInParents<UIDragItem_Custom>() is { } item && item.IsDragged),
        new("the stroke trail", visual => visual is TrailView || visual.Object.FindInParents<CustomTrailManager>() is not null),
    ];

    /// <summary>What is painted into the scenery, to be walked over.</summary>
    public static readonly Rule[] Scenery =
    [
        new("the score painted into the sky", visual => visual.Object.Name == PlaySceneLayout.SkyScoreName),
    ];

    public static bool IsVeil(Visual visual) => Veils.Any(rule => rule.Holds(visual));

    public static bool Passes(Visual visual) => Passing.Any(rule => rule.Holds(visual));

    public static bool IsScenery(Visual visual) => Scenery.Any(rule => rule.Holds(visual));

    /// <summary>One kind of deliberate cover, by the name that a reader of the check's results knows it by.</summary>
    public sealed record Rule(string Name, Func<Visual, bool> Holds);
}
