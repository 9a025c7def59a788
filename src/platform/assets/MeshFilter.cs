namespace Zorbit.Platform.Assets;

/// <summary>Gives its object a mesh.</summary>
public sealed class MeshFilter(Mesh mesh) : SceneComponent
{
    public Mesh Mesh { get; set; } = mesh;
}
