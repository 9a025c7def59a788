namespace Orvel.Demo;

/// <summary>Shows the object pool at work by taking a cube out and giving it back in turns, for ever.</summary>
public sealed class SceneUI : SceneComponent
{
    private SceneObject? objectOfPool;

    public IEnumerator<Wait> CreateAndWait(float duration)
    {
        objectOfPool = ObjectPool.Spawn(DemoLayout.CubeTemplate);
        yield return Wait.Seconds(duration);
        StartRoutine(DestroyAndWait(duration));
    }

    public IEnumerator<Wait> DestroyAndWait(float duration)
    {
        ObjectPool.Recycle(objectOfPool);
        yield return Wait.Seconds(duration);
        StartRoutine(CreateAndWait(duration));
    }
}
