// Counting, listing and clearing out. Where a template may be left out, all templates are meant.
public sealed partial class ObjectPool
{
    /// <summary>
    /// The result is a new list, so callers may change the pool while walking it; destroyed copies
    /// still held by the pool are left out.
    /// </summary>
    public static List<SceneObject> GetPooled(IBlueprint? template = null) =>
        [.. instance.pooledObjects.Where(pool => Covers(template, pool.Key)).SelectMany(pool => pool.Value).Where(Exists)];

    public static List<SceneObject> GetSpawned(IBlueprint? template = null) =>
        [.. instance.spawnedObjects.Where(copy => Covers(template, copy.Value)).Select(copy => copy.Key).Where(Exists)];

    public static int CountPooled(IBlueprint? template = null) => GetPooled(template).Count;

    public static int CountSpawned(IBlueprint? template = null) => GetSpawned(template).Count;

    /// <summary>
    /// Works on the snapshot from GetSpawned, because Recycle takes each copy out of
    /// spawnedObjects.
    /// </summary>
    public static void RecycleAll(IBlueprint? template = null) => GetSpawned(template).ForEach(Recycle);

    /// <summary>
    /// The wait runs as a routine of the pool itself, not of the object.
    /// </summary>
    public static void Recycle(SceneObject obj, float delay) => instance.StartRoutine(RecycleLater(obj, delay));

    public static void DestroyPooled(IBlueprint? template = null) => GetPooled(template).ForEach(Destroy);

    public static void DestroySpawned(IBlueprint? template = null) => GetSpawned(template).ForEach(Destroy);

    /// <summary>Makes a copy an ordinary scene object, which the pool neither hands out nor takes back.</summary>
    public static void Remove(SceneObject obj)
    {
        instance.spawnedObjects.Remove(obj);
        // An idle copy does not record its template here, so each template's list is searched.
        foreach (List<SceneObject> idle in instance.pooledObjects.Values)
            idle.Remove(obj);
    }

    private static bool Covers(IBlueprint? wanted, IBlueprint template) => wanted == null || wanted == template;

    private static bool Exists(SceneObject copy) => !copy.IsDestroyed;

    private static void Destroy(SceneObject copy)
    {
        // Forgotten first, so that neither collection keeps a reference to the destroyed copy.
        Remove(copy);
        copy.Destroy();
    }

    private static IEnumerator<Wait> RecycleLater(SceneObject obj, float delay)
    {
        // Recycle looks the object up only after the wait, so one removed from the pool meanwhile
        // is just switched off.
        yield return Wait.Seconds(delay);
        Recycle(obj);
    }
}
