/*
 * Keeps each object's world matrix and depth as a cache over its local placement. Setters only
 * mark the cache stale, here and below; the next read of LocalToWorld computes it, asking the
 * parent first. Position, Rotation and Scale convert between world and local values through the
 * parent.
 */
namespace Zorbit.Platform;

// Position, rotation (degrees about z, counter-clockwise) and scale. Depth is inherited by sum and is never scaled.
public sealed partial class SceneObject
{
    private Matrix3x2 localToWorld;
    private float worldZ;
    private bool isPlacementKnown;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidatePlacement();
        }
    }

    public float LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidatePlacement();
        }
    }

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePlacement();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        // LocalToWorld must be read before worldZ, because that read is what refreshes a stale
        // worldZ.
        get => new(LocalToWorld.Translation, worldZ);
        // World depth 7 under a parent at depth 5 is stored as 2. If the parent's matrix has no
        // inverse, the local x and y stay as they were.
        set => LocalPosition = Parent is null
            ? value
            : new Vector3(Parent.ToLocal(value.XY()) ?? LocalPosition.XY(), value.Z - Parent.Position.Z);
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector3 Scale => LocalScale * (Parent?.Scale ?? Vector3.One);

    public ref readonly Matrix3x2 LocalToWorld
    {
        get
        {
            if (!isPlacementKnown)
                ComputePlacement();
            return ref localToWorld;
        }
    }

    /// <summary>A world point in this object's own space, or null while the object is scaled to nothing.</summary>
    public Vector2? ToLocal(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : null;

    /// <summary>
    /// World scale 6 within an outer scale of 2 gives 3. An axis with outer scale 0 keeps its local
    /// value, which avoids dividing by zero.
    /// </summary>
    private Vector3 ScaleWithin(SceneObject parent, Vector3 worldScale)
    {
        Vector3 outer = parent.Scale;
        return new Vector3(
            outer.X == 0 ? LocalScale.X : worldScale.X / outer.X,
            outer.Y == 0 ? LocalScale.Y : worldScale.Y / outer.Y,
            outer.Z == 0 ? LocalScale.Z : worldScale.Z / outer.Z);
    }

    private void ComputePlacement()
    {
        localToWorld = Matrix3x2.CreateScale(LocalScale.XY());
        if (LocalRotation != 0)
            localToWorld *= Matrix3x2.CreateRotation(LocalRotation * Maths.DegreesToRadians);
        // Set after scale and rotation, so that neither moves the object's own offset.
        localToWorld.Translation = LocalPosition.XY();
        worldZ = LocalPosition.Z;
        if (Parent is not null)
        {
            localToWorld *= Parent.LocalToWorld;
            worldZ += Parent.worldZ;
        }
        isPlacementKnown = true;
    }

    private void InvalidatePlacement()
    {
        // Computing a child also computes its parent, so below a stale object the children are
        // stale already and the walk can stop.
        if (!isPlacementKnown)
            return;
        isPlacementKnown = false;
        foreach (var child in children)
            child.InvalidatePlacement();
    }
}
