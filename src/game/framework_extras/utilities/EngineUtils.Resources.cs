/*
 * Creates meshes, materials and textures and remembers them in one static set, so that they can be
 * destroyed singly or all together. The create methods register through Track, the destroy methods
 * unregister through Destroy, and StaticReset clears out whatever remains. After a reset, assets
 * handed out earlier must no longer be used.
 */
using Orvel.Assets;
using Zorbit.Platform.Assets;

namespace Orvel.Utils;

public static partial class EngineUtils
{
    /// <summary>The meshes, materials and textures that <see cref="StaticReset"/> will destroy.</summary>
    private static readonly HashSet<AssetData> tracked = [];

    public static Mesh CreateMesh() => Track(new Mesh());

    /// <summary>The unit square on the ground plane, facing up, inset by the border on every side.</summary>
    public static Mesh CreateQuadMesh(float border)
    {
        (float near, float far) = (border, 1 - border);
        Mesh mesh = CreateMesh();
        // A border of 0.1 puts the corners at 0.1 and 0.9, while the texture still spans its full
        // width and height.
        mesh.Vertices = [new(near, 0, near), new(far, 0, near), new(far, 0, far), new(near, 0, far)];
        mesh.TextureCoordinates = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        // Two triangles share the diagonal from corner 0 to corner 2. Their index order makes them
        // face up; swapping two indices would turn a triangle over.
        mesh.Triangles = [0, 2, 1, 0, 3, 2];
        // Normals are derived from the vertices and triangles, so both must be set first.
        mesh.RecalculateNormals();
        return mesh;
    }

    public static void DestroyMesh(Mesh? mesh) => Destroy(mesh);

    public static Material CreateMaterial(Shader shader) => Track(new Material(shader));

    /// <summary>
    /// Puts the renderer's material under StaticReset's control; the set ignores a repeat, so
    /// asking twice for the same material is harmless.
    /// </summary>
    public static Material EnsureMaterialCopy(MeshRenderer renderer) => Track(renderer.Material);

    public static Material CreateColorMaterial(Color color)
    {
        // A missing asset manager, shader table or shader all end in the exception, before any
        // material is created.
        Shader shader = Service.Find<AssetManager>()?.Shaders?.GetShader(GameShaders.SIMPLE_SOLID_COLOR)
            ?? throw new InvalidOperationException("Unable to create color material");
        Material material = CreateMaterial(shader);
        material.Colors[GameShaders.SIMPLE_SOLID_COLOR_ATTRIBUTE] = color;
        return material;
    }

    public static void DestroyMaterial(Material? material) => Destroy(material);

    public static Texture2D CreateTexture2D(int width, int height) => Track(new Texture2D("texture", width, height));

    public static void DestroyTexture2D(Texture2D? texture) => Destroy(texture);

    /// <summary>
    /// Tracks nothing itself: StaticReset reaches the mesh and material only if they came from the
    /// create methods.
    /// </summary>
    public static void SetupMeshMaterial(SceneObject target, Mesh mesh, Material material)
    {
        target.Add(new MeshFilter(mesh));
        target.Add(new MeshRenderer(material) { CastsShadows = false, ReceivesShadows = false });
    }

    public static void StaticReset()
    {
        foreach (AssetData asset in tracked)
            asset.Destroy();
        tracked.Clear();
    }

    private static T Track<T>(T asset) where T : AssetData
    {
        tracked.Add(asset);
        return asset;
    }

    private static void Destroy(AssetData? asset)
    {
        if (asset is null)
            return;
        // Unregistered first, so that StaticReset does not destroy the asset a second time.
        tracked.Remove(asset);
        asset.Destroy();
    }
}
