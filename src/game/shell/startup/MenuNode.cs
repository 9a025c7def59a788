/// <summary>Marks a scene object as leading to a scene.</summary>
public sealed class MenuNode : SceneComponent
{
    public required string sceneName;
}
