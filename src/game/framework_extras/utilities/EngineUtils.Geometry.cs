using Zorbit.Platform.Assets;

namespace Orvel.Utils;

public static partial class EngineUtils
{
    // Matches both "Shadow" and "shadow".
    private const string ShadowNamePart = "hadow";

    public static Vector3 Divide(Vector3 a, Vector3 b) => a / b;

    /// <summary>The box around the object's position and all that it and its children show, shadows left out.</summary>
    public static Box GetSceneObjectBounds(SceneObject root) =>
        Enclose(root.Position, root.FindAll<Visual>().Where(visual => !visual.Object.Name.Contains(ShadowNamePart)));

    /// <summary>The box around all visuals that have a size, grown from the first one's position instead of the root's.</summary>
    public static Box GetRelativeSceneObjectBounds(SceneObject root)
    {
        List<Visual> sized = [.. root.FindAll<Visual>().Where(visual => Box.Around(visual).Size != Vector3.Zero)];
        return sized.Count == 0 ? default : Enclose(sized[0].Object.Position, sized);
    }

    /// <summary>Finds where the ray's line enters the ellipsoid, which may be behind the ray's origin.</summary>
    public static bool GetRayEllipsoidIntersection(
        Vector3 rayOrigin, Vector3 rayDir, Vector3 ellipseOrigin, Vector3 ellipseRadius, out Vector3 intersectionPoint)
    {
        // Measured in radii, the ellipsoid is the unit sphere.
        Vector3 direction = Divide(rayDir, ellipseRadius);
        Vector3 origin = Divide(rayOrigin - ellipseOrigin, ellipseRadius);
        float a = direction.LengthSquared();
        float b = 2 * Vector3.Dot(origin, direction);
        float c = origin.LengthSquared() - 1;
        float discriminant = b * b - 4 * a * c;

        bool hits = discriminant >= 0;
        intersectionPoint = hits ? rayOrigin + rayDir * ((-b - MathF.Sqrt(discriminant)) / (2 * a)) : Vector3.Zero;
        return hits;
    }

    private static Box Enclose(Vector3 start, IEnumerable<Visual> visuals) =>
        visuals.Aggregate(Box.At(start), (box, visual) => box.Enclosing(Box.Around(visual)));
}
