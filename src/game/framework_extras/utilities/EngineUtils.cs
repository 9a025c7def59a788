using Zorbit.Platform.Assets;

namespace Orvel.Utils;

/// <summary>The framework's toolbox for the engine: time and screen, object trees, tracked resources and geometry.</summary>
public static partial class EngineUtils
{
    private const float WideScreenAspect = 1.4f;

    public static float GetRealTimeSinceStartUp() => (float)Clock.RealTime;

    public static bool IsWideScreen() => Viewport.Width / Viewport.Height > WideScreenAspect;

    public static Camera? FindCamera(string cameraName) =>
        Scenes.FindAll<Camera>().FirstOrDefault(camera => camera.Object.Name == cameraName);

    /// <summary>Searches depth first, beginning with the parent itself.</summary>
    public static SceneObject? FindSceneObject(SceneObject parent, string name) =>
        parent.Tree().FirstOrDefault(candidate => candidate.Name == name);

    public static SceneObject CreateChildSceneObject(string name, SceneObject parent)
    {
        var child = new SceneObject(name) { Layer = parent.Layer };
        parent.With(child);
        return child;
    }

    public static void RemoveColliders(SceneObject root)
    {
        foreach (TouchItem collider in root.FindAll<TouchItem>().ToList())
            collider.Object.Remove(collider);
    }

    public static void EnableColliders(SceneObject root, bool enable)
    {
        foreach (TouchItem collider in root.FindAll<TouchItem>())
            collider.Enabled = enable;
    }

    public static void SetLayerRecursively(SceneObject root, int layer)
    {
        foreach (SceneObject member in root.Tree())
            member.Layer = layer;
    }

    /// <summary>The viewport is the same at every window size, so nothing ever needs stretching to fill it.</summary>
    public static void EnsureScreenFillingComponent(SceneObject target, int depth, float uxCameraScale)
    {
    }
}
