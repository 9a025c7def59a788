/*
 * Walks the tree under each scene root, parents before children, handing the clip rectangle and
 * the opacity down, then sorts the matches by depth. The caller's list is emptied and refilled.
 */
namespace Zorbit.Platform;

/// <summary>Lists the running components of a kind from back to front, the one order that drawing and hits share.</summary>
public static class SceneLayers
{
    public static void Collect<T>(List<Layered<T>> layers) where T : SceneComponent
    {
        layers.Clear();
        var roots = Scenes.Roots;
        for (int i = 0; i < roots.Count; i++)
            Visit(roots[i], Viewport.World, 1, layers);
        // Greater depth comes first. List.Sort is not stable, so Order, the place in the walk,
        // settles ties: depths 5, 2, 5 come out as items 0, 2, 1.
        layers.Sort(static (a, b) => a.Z == b.Z ? a.Order.CompareTo(b.Order) : b.Z.CompareTo(a.Z));
    }

    private static void Visit<T>(SceneObject sceneObject, Rect clip, float opacity, List<Layered<T>> layers)
        where T : SceneComponent
    {
        if (!sceneObject.IsActiveInScene)
            return;
        if (sceneObject.Find<ClipArea>() is { IsRunning: true } area)
            clip = clip.Intersect(area.Bounds.Transformed(sceneObject.LocalToWorld));
        // Children can only narrow the clip, so an empty one rules out the whole subtree.
        if (clip.IsEmpty)
            return;
        opacity *= sceneObject.Opacity;

        var components = sceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is T { IsRunning: true } match)
                layers.Add(new Layered<T>(match, sceneObject.Position.Z, layers.Count, clip, opacity));
        }
        var children = sceneObject.Children;
        for (int i = 0; i < children.Count; i++)
            Visit(children[i], clip, opacity, layers);
    }
}
