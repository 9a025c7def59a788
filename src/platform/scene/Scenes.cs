namespace Zorbit.Platform;

/// <summary>Holds the running scene's root objects and swaps scenes by name, always between two frames.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Func<IEnumerable<SceneObject>>> builders = [];
    private static readonly List<SceneObject> roots = [];
    private static SceneLoad? pendingLoad;

    public static string CurrentName { get; private set; } = "";

    /// <summary>Goes up with every load, also of the scene that was running.</summary>
    public static int LoadCount { get; private set; }

    public static IReadOnlyList<SceneObject> Roots => roots;

    internal static bool IsBeingLeft => pendingLoad is { IsInBackground: false };

    /// <summary>Names a scene. Its builder returns dormant trees, which become the scene's roots.</summary>
    public static void Register(string name, Func<IEnumerable<SceneObject>> build) => builders[name] = build;

    public static bool Exists(string name) => builders.ContainsKey(name);

    /// <summary>Switches at the start of the next frame.</summary>
    public static void Load(string name) => pendingLoad = new SceneLoad(name, inBackground: false);

    /// <summary>Switches when the load is ready and <see cref="SceneLoad.AllowActivation"/> is set.</summary>
    public static SceneLoad LoadInBackground(string name) => pendingLoad = new SceneLoad(name, inBackground: true);

    /// <summary>Searches the whole scene, inactive objects included; too slow for every frame.</summary>
    public static IEnumerable<T> FindAll<T>() where T : class => roots.SelectMany(root => root.FindAll<T>());

    internal static void AddRoot(SceneObject root) => roots.Add(root);

    internal static void RemoveRoot(SceneObject root) => roots.Remove(root);

    internal static void Reset()
    {
        builders.Clear();
        roots.Clear();
        pendingLoad = null;
        CurrentName = "";
    }

    internal static void ApplyPendingLoad()
    {
        if (pendingLoad is not { } load || !load.Advance())
            return;
        pendingLoad = null;
        if (!builders.TryGetValue(load.SceneName, out var build))
        {
            Log.Error($"There is no scene \"{load.SceneName}\".");
            return;
        }
        Unload();
        CurrentName = load.SceneName;
        LoadCount++;
        var trees = build().ToList();
        roots.AddRange(trees);
        SceneObject.Awaken(trees);
    }

    private static void Unload()
    {
        // A destroyed hook may spawn or detach objects, and those belong to the old scene too.
        while (roots.FindLast(static root => !root.SurvivesSceneLoads) is { } root)
            root.Destroy();
        Tweens.KillSceneTweens();
    }
}
