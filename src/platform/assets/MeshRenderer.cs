namespace Zorbit.Platform.Assets;

/// <summary>Says how its object's mesh would look. It takes up room like any visual, but the engine draws no meshes.</summary>
public sealed class MeshRenderer(Material sharedMaterial) : Visual
{
    public Material SharedMaterial { get; } = sharedMaterial;

    /// <summary>This renderer's own copy of the shared material, made when it is first asked for.</summary>
    public Material Material => field ??= SharedMaterial.Copy();

    public bool CastsShadows { get; set; } = true;

    public bool ReceivesShadows { get; set; } = true;

    internal Box WorldBox
    {
        get
        {
            List<Vector3> points = [.. (Object.Find<MeshFilter>()?.Mesh.Vertices ?? []).Select(ToWorld)];
            return points.Aggregate(Box.At(points.FirstOrDefault(Object.Position)), (box, point) => box.Enclosing(Box.At(point)));
        }
    }

    internal override void Draw(DrawList list) { }

    private Vector3 ToWorld(Vector3 vertex) =>
        new(Vector2.Transform(vertex.XY(), Object.LocalToWorld), Object.Position.Z + vertex.Z * Object.Scale.Z);
}
