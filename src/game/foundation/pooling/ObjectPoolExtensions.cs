/// <summary>The short forms of the pool's operations: <c>template.Spawn(position)</c> and <c>copy.Recycle()</c>.</summary>
public static class ObjectPoolExtensions
{
    public static void CreatePool(this IBlueprint? template, int initialPoolSize) =>
        ObjectPool.CreatePool(template, initialPoolSize);

    public static SceneObject Spawn(
        this IBlueprint template, SceneObject? parent = null, Vector3 position = default, float rotation = 0) =>
        ObjectPool.Spawn(template, parent, position, rotation);

    public static SceneObject Spawn(this IBlueprint template, Vector3 position, float rotation = 0) =>
        ObjectPool.Spawn(template, position, rotation);

    public static T Spawn<T>(this T sample, SceneObject? parent = null) where T : SceneComponent =>
        ObjectPool.Spawn(sample, parent);

    public static void Recycle(this SceneObject? obj) => ObjectPool.Recycle(obj);

    public static void Recycle(this SceneComponent? component) => ObjectPool.Recycle(component?.Object);
}
