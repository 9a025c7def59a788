namespace Orvel.Assets;

/// <summary>A scene object with a mark that its holder may set.</summary>
public sealed class SceneObjectContainer(SceneObject sceneObj)
{
    public SceneObject SceneObj { get; } = sceneObj;

    public bool Flagged { get; set; }
}
