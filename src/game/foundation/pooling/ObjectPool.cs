using System.Diagnostics.CodeAnalysis;

/// <summary>Hands out copies of templates and takes them back, so that popups and effects are built only once a scene.</summary>
public sealed partial class ObjectPool : SceneComponent
{
    private static ObjectPool? _instance;

    public StartupPoolMode startupPoolMode = StartupPoolMode.OnCreate;
    public StartupPool[] startupPools = [];

    private readonly Dictionary<IBlueprint, List<SceneObject>> pooledObjects = [];
    private readonly Dictionary<SceneObject, IBlueprint> spawnedObjects = [];
    private bool startupPoolsCreated;

    /// <summary>The pool of the running scene; a scene that brings none gets an empty one on first use.</summary>
    public static ObjectPool instance => _instance is { IsDestroyed: false }
        ? _instance
        : _instance = Scenes.FindAll<ObjectPool>().FirstOrDefault(pool => !pool.IsDestroyed)
            ?? SceneObject.Create(nameof(ObjectPool)).Add(new ObjectPool());

    /// <summary>Lets go of the pool of an earlier run in this process.</summary>
    public static void Reset() => _instance = null;

    /// <summary>Makes a template's pool with so many idle copies; a pool that exists is left as it is.</summary>
    public static void CreatePool(IBlueprint? template, int initialPoolSize)
    {
        if (template == null || instance.pooledObjects.ContainsKey(template))
            return;

        List<SceneObject> idle = instance.pooledObjects[template] = [];
        while (idle.Count < initialPoolSize)
        {
            SceneObject copy = template.Instantiate();
            copy.SetActive(false);
            idle.Add(copy);
        }
    }

    /// <summary>Takes the copy that has been idle longest, or makes one. Position and rotation are local to the parent.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public static SceneObject? Spawn(
        IBlueprint? template, SceneObject? parent = null, Vector3 position = default, float rotation = 0)
    {
        if (template == null)
            return null;

        CreatePool(template, 1);
        SceneObject? reused = instance.TakeIdleCopy(template);
        SceneObject copy = reused ?? template.Instantiate();
        copy.SetParent(parent);
        (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (position, rotation, template.LocalScale);
        instance.spawnedObjects.Add(copy, template);
        reused?.SetActive(true);
        return copy;
    }

    [return: NotNullIfNotNull(nameof(template))]
    public static SceneObject? Spawn(IBlueprint? template, Vector3 position, float rotation = 0) =>
        Spawn(template, null, position, rotation);

    /// <summary>Spawns the template registered under a path; a path that names none is an error, and gives null.</summary>
    public static SceneObject? Spawn(string path, Vector3 position = default) => Spawn(Templates.Find(path), position);

    /// <summary>Spawns the template registered under a path and returns the component that it must carry; null as above.</summary>
    public static T? Spawn<T>(string path) where T : SceneComponent => Spawn(path)?.Get<T>();

    /// <summary>Spawns a sample's object and returns the same kind of component on the copy.</summary>
    [return: NotNullIfNotNull(nameof(component))]
    public static T? Spawn<T>(T? component, SceneObject? parent = null) where T : SceneComponent =>
        component == null ? null : Spawn(component.Object, parent).Get<T>();

    /// <summary>Switches an object off and, if it is a copy that is out of the pool, takes it back.</summary>
    public static void Recycle(SceneObject? obj)
    {
        if (obj == null)
            return;

        ObjectPool pool = instance;
        pool.spawnedObjects.Remove(obj, out IBlueprint? template);

        // Off first: a copy under a hidden parent would wake up for a moment on its way to the scene root.
        obj.SetActive(false);
        if (template == null)
            return;

        obj.SetParent(null);
        pool.pooledObjects[template].Add(obj);
    }

    public void CreateStartupPools()
    {
        if (startupPoolsCreated)
            return;

        startupPoolsCreated = true;
        foreach (StartupPool pool in startupPools)
            CreatePool(pool.template, pool.size);
    }

    protected override void OnCreated()
    {
        _instance = this;
        if (startupPoolMode == StartupPoolMode.OnCreate)
            CreateStartupPools();
    }

    protected override void OnStarted()
    {
        if (startupPoolMode == StartupPoolMode.OnStart)
            CreateStartupPools();
    }

    private SceneObject? TakeIdleCopy(IBlueprint template)
    {
        List<SceneObject> idle = pooledObjects[template];
        while (idle is [var copy, ..])
        {
            idle.RemoveAt(0);
            if (!copy.IsDestroyed)
                return copy;
        }

        return null;
    }
}
