/// <summary>Keeps a component of the loading scene that the whole run needs once, although each visit of that scene brings a
/// copy of it.</summary>
public static class RunService
{
    /// <summary>Makes the first one the service of its type, kept over scene loads. A later copy is destroyed, and then this
    /// returns false.</summary>
    public static bool TryKeep<T>(T component) where T : SceneComponent
    {
        if (Service.IsSet<T>())
        {
            component.Object.Destroy();
            return false;
        }

        Service.Set(component);
        component.Object.SurvivesSceneLoads = true;
        return true;
    }
}
