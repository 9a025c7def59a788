namespace Zorbit.Platform.Assets;

/// <summary>A surface of triangles.</summary>
public sealed class Mesh() : AssetData("mesh")
{
    private const int CornersPerTriangle = 3;

    public Vector3[] Vertices { get; set; } = [];

    public Vector2[] TextureCoordinates { get; set; } = [];

    /// <summary>Three indices into <see cref="Vertices"/> for each triangle.</summary>
    public int[] Triangles { get; set; } = [];

    public Vector3[] Normals { get; private set; } = [];

    /// <summary>Points each vertex's normal the way its triangles face, weighted by their areas.</summary>
    public void RecalculateNormals()
    {
        var sums = new Vector3[Vertices.Length];
        foreach (int[] corners in Triangles.Chunk(CornersPerTriangle))
        {
            Vector3 origin = Vertices[corners[0]];
            var facing = Vector3.Cross(Vertices[corners[1]] - origin, Vertices[corners[2]] - origin);
            foreach (int corner in corners)
                sums[corner] += facing;
        }
        Normals = [.. sums.Select(sum => sum.Normalized())];
    }
}
