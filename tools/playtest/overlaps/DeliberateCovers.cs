namespace Zorbit.Playtest;

/// <summary>The covers that are meant: the one place that says what may lie over what a player should see.</summary>
public static class DeliberateCovers
{
    /// <summary>What hides everything behind it at once, and is never itself the fault.</summary>
    public static readonly Rule[] Veils =
    [
        new("a popup's shade, and the waiting and loading covers",
            (cover, _) => cover.Object.Find<TouchItem>() is not null && cover.WorldBounds.Contains(Viewport.World)),
    ];

    /// <summary>What may pass over the thing at these bounds.</summary>
    public static readonly Rule[] Passing =
    [
        new("a dragged item", (cover, _) => cover.Object.FindInParents<UIDragItem_Custom>() is { IsDragged: true }),
        new("the stroke trail", (cover, _) => cover is TrailView || cover.Object.FindInParents<CustomTrailManager>() is not null),
        new("a gem flying to its counter", (cover, _) =>
            cover.Object.Template is not null && cover.Object.Parent?.Find<GemBarIncrementEffect>() is not null),
        new("a lesson's ripples, which show what they circle", (cover, _) => cover is ParticleEmitter
            && (cover.Object.FindInParents<TutorialLevelupPopupManager>() ?? (object?)cover.Object.FindInParents<TutorialIngameManager>())
                is not null),
        new("a lesson's shade at the screen's edge, behind its guide", (cover, _) =>
            cover is SpriteView { SpriteName: "edge_shade" } && cover.Object.FindInParents<TutorialLevelupPopupManager>() is not null),
        new("a lesson over the page it teaches on, except over the control that it asks for", (cover, bounds) =>
            cover.Object.FindInParents<TutorialLevelupPopupManager>() is { } lesson && !IsAskedFor(lesson, bounds)),
    ];

    /// <summary>What is painted into the scenery, to be walked over.</summary>
    public static readonly Rule[] Scenery =
    [
        new("the score painted into the sky", (visual, _) => visual.Object.Name == PlaySceneLayout.SkyScoreName),
    ];

    public static bool IsVeil(Visual visual) => Veils.Any(rule => rule.Holds(visual, default));

    public static bool Passes(Visual cover, Rect covered) => Passing.Any(rule => rule.Holds(cover, covered));

    public static bool IsScenery(Visual visual) => Scenery.Any(rule => rule.Holds(visual, default));

    /// <summary>The lesson's ripples spread from the middle of the control that it points at.</summary>
    private static bool IsAskedFor(TutorialLevelupPopupManager lesson, Rect covered) =>
        lesson.clickAreaObj.IsActiveInScene && lesson.clickAreaObj.Find<ParticleEmitter>() is null
        && lesson.clickAreaObj.FindAll<ParticleEmitter>().Any(ripples => covered.Contains(ripples.Object.Position.XY()));

    /// <summary>One kind of deliberate cover, by the name that a reader of the check's results knows it by.</summary>
    public sealed record Rule(string Name, Func<Visual, Rect, bool> Holds);
}
