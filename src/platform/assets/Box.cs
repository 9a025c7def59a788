namespace Zorbit.Platform.Assets;

/// <summary>A box in space whose edges run along the axes.</summary>
public readonly record struct Box(Vector3 Min, Vector3 Max)
{
    public Vector3 Size => Max - Min;

    public static Box At(Vector3 point) => new(point, point);

    /// <summary>The room that a visual takes up in the world; all but a mesh are flat.</summary>
    public static Box Around(Visual visual) => visual is MeshRenderer mesh
        ? mesh.WorldBox
        : new(new(visual.WorldBounds.Min, visual.Object.Position.Z), new(visual.WorldBounds.Max, visual.Object.Position.Z));

    public Box Enclosing(Box other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));
}
