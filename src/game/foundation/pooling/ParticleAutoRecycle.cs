/// <summary>Gives an effect back to the pool when its particles have died out.</summary>
public sealed class ParticleAutoRecycle : SceneComponent
{
    private const float CheckInterval = 0.5f;

    /// <summary>The effect's main emitter; those under it are waited for too.</summary>
    public required ParticleEmitter particleSys;

    private ParticleEmitter[] emitters = [];

    protected override void OnCreated() => emitters = [.. particleSys.Object.FindAll<ParticleEmitter>()];

    protected override void OnEnabled() => StartRoutine(RecycleWhenSpent());

    private IEnumerator<Wait> RecycleWhenSpent()
    {
        do
        {
            yield return Wait.Seconds(CheckInterval);
        }
        while (Array.Exists(emitters, static emitter => emitter.IsAlive));

        Object.SetParent(null);
        Object.Recycle();
    }
}
