/*
 * Tests the scene helpers for bounds, ray hits, created assets and tree searches. Each test starts
 * from a fresh root and a material made by EngineUtils. That class keeps track of the assets it
 * makes, which is why StaticReset can destroy the material along with the rest.
 */
using Zorbit.Platform.Assets;

namespace Zorbit.Tests;

public sealed class EngineUtilsTests : FrameworkTest
{
    private readonly SceneObject root;
    private readonly Material material;

    public EngineUtilsTests()
    {
        root = SceneObject.Create("root");
        material = EngineUtils.CreateMaterial(new Shader("plain", ""));
    }

    [Fact]
    public void BoundsEncloseMeshesAndSpritesAndDifferInWhereTheyStartAndInShadows()
    {
        // The quad covers 0 to 0.75 in x and z, so at x 2 it ends at 2.75.
        EngineUtils.SetupMeshMaterial(Child("quad").At(2, 1), EngineUtils.CreateQuadMesh(0.25f), material);
        root.With(Ui.Image("solid", 2, 2).Named("DropShadow").At(6, 6));

        // The first method includes the root's origin and leaves out the DropShadow. The relative
        // one begins at the content, (2, 1, 0), and counts the shadow, a 2 by 2 image around (6,
        // 6) that reaches 7.
        Assert.Equal(new Box(Vector3.Zero, new(2.75f, 1, 0.75f)), EngineUtils.GetSceneObjectBounds(root));
        Assert.Equal(new Box(new(2, 1, 0), new(7, 7, 0.75f)), EngineUtils.GetRelativeSceneObjectBounds(root));
        Assert.Equal(default, EngineUtils.GetRelativeSceneObjectBounds(Child("empty").At(3, 3)));
    }

    /// <summary>
    /// The radii are 2, 1 and 1 around the origin. A ray from the centre also gives -2, behind its
    /// start, so the whole line is considered. At y 1.5 the line passes above the radius of 1, and
    /// the point stays zero.
    /// </summary>
    [Theory]
    [InlineData(-5, 0, true, -2)]
    [InlineData(0, 0, true, -2)]
    [InlineData(-5, 1.5f, false, 0)]
    public void ARayMeetsTheNearSideOfAnEllipsoid(float x, float y, bool hits, float hitX)
    {
        bool result = EngineUtils.GetRayEllipsoidIntersection(new(x, y, 0), new(4, 0, 0), default, new(2, 1, 1), out var point);
        Assert.Equal((hits, new Vector3(hitX, 0, 0)), (result, point));
    }

    [Fact]
    public void AResetDestroysAllThatWasMadeHere()
    {
        var quad = EngineUtils.CreateQuadMesh(0);
        Assert.Equal(Enumerable.Repeat(Vector3.UnitY, 4), quad.Normals);
        EngineUtils.SetupMeshMaterial(root, quad, material);
        var copy = EngineUtils.EnsureMaterialCopy(root.Get<MeshRenderer>());
        Assert.NotSame(material, copy);
        // The first call put the copy on the renderer, so a second call must find it and not copy
        // again.
        Assert.Same(copy, EngineUtils.EnsureMaterialCopy(root.Get<MeshRenderer>()));
        AssetData[] made = [quad, material, copy, EngineUtils.CreateTexture2D(4, 4)];

        EngineUtils.StaticReset();
        // A repeated reset must cope with assets that are already destroyed.
        EngineUtils.StaticReset();

        Assert.All(made, asset => Assert.True(asset.IsDestroyed));
    }

    [Fact]
    public void SearchesLayersAndCollidersReachTheWholeTree()
    {
        var deep = EngineUtils.CreateChildSceneObject("twin", Child("branch"));
        var camera = Child("twin").Add(new Camera());
        var collider = deep.Add(new TouchItem(1, 1));
        // Two objects are called twin. The search goes down into branch first and finds the deep
        // one, while FindCamera passes over it because it has no camera.
        Assert.Same(deep, EngineUtils.FindSceneObject(root, "twin"));
        Assert.Equal((camera, null), (EngineUtils.FindCamera("twin"), EngineUtils.FindCamera("branch")));

        EngineUtils.SetLayerRecursively(root, 4);
        EngineUtils.EnableColliders(root, false);
        // The child named late is created after the layer was set, so its 4 comes from its parent.
        Assert.Equal((4, 4, false), (deep.Layer, Child("late").Layer, collider.Enabled));
        EngineUtils.RemoveColliders(root);
        Assert.Empty(root.FindAll<TouchItem>());
    }

    private SceneObject Child(string name) => EngineUtils.CreateChildSceneObject(name, root);
}
