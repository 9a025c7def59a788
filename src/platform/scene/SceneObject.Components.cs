namespace Zorbit.Platform;

public sealed partial class SceneObject
{
    private readonly List<SceneComponent> components = [];

    public IReadOnlyList<SceneComponent> Components => components;

    /// <summary>Adds a component; on an object that is already in the scene its hooks run at once.</summary>
    public T Add<T>(T component) where T : SceneComponent
    {
        component.AttachTo(this);
        components.Add(component);
        if (IsInScene)
        {
            component.Create();
            component.RefreshRunning();
        }
        return component;
    }

    /// <summary>Ends one component and leaves the object and its other components as they are.</summary>
    public void Remove(SceneComponent component)
    {
        if (!components.Remove(component))
            return;
        component.Enabled = false;
        component.StopAllRoutines();
        component.End();
    }

    /// <summary>The component that must be on this object.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The components of a kind on this object and all under it, active or not.</summary>
    public IEnumerable<T> FindAll<T>() where T : class => Tree().SelectMany(sceneObject => sceneObject.components).OfType<T>();
}
