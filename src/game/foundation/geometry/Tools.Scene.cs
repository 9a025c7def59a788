using Zorbit.Platform.Assets;

public static partial class Tools
{
    private const int ShortestTabletSidePixels = 800;
    private const float ShortestTabletDiagonalInches = 6.5f;

    /// <summary>The world point under a pointer position, at a distance in front of the camera.</summary>
    public static Vector3 WorldCoordinateForGesturePoint(Vector2 gesturePoint, float disFromCam) =>
        Viewport.ToWorld(gesturePoint).WithZ(Viewport.CameraZ + disFromCam);

    public static SceneObject GetObjRoot(SceneObject obj) => obj.Root;

    /// <summary>The skinned mesh nearest to the root, searching level by level.</summary>
    public static SkinnedMeshRenderer? FindSkinnedMeshInAllChild(SceneObject root)
    {
        var unvisited = new Queue<SceneObject>([root]);
        while (unvisited.TryDequeue(out SceneObject? current))
        {
            if (current.Find<SkinnedMeshRenderer>() is { } skinnedMesh)
                return skinnedMesh;
            foreach (SceneObject child in current.Children)
                unvisited.Enqueue(child);
        }

        return null;
    }

    public static bool IsTouchDevice() => OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();

    public static bool IsTablet(Vector2 screenPixels, float dpi) =>
        IsTouchDevice()
        && MathF.Max(screenPixels.X, screenPixels.Y) >= ShortestTabletSidePixels
        && screenPixels.Length() / dpi >= ShortestTabletDiagonalInches;
}
