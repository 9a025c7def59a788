namespace Zorbit.Platform.Assets;

/// <summary>Marks an object as showing a mesh that bones deform. Like every mesh here, it is data and is not drawn.</summary>
public sealed class SkinnedMeshRenderer(Mesh mesh) : SceneComponent
{
    public Mesh Mesh { get; } = mesh;
}
