/// <summary>Works a finger's ribbon and the puffs that go with it as one trail.</summary>
public sealed class CustomTrailManager : SceneComponent
{
    public required TrailView smoothTrail;
    public TrailView? smokeTrail;

    public void SetEmit(bool isEmitting)
    {
        smoothTrail.IsEmitting = isEmitting;
        smokeTrail?.IsEmitting = isEmitting;
    }

    public void SetTrailLifeTime(float t)
    {
        smoothTrail.Lifetime = t;
        smokeTrail?.Lifetime = t;
    }

    public void ClearTrail()
    {
        smoothTrail.Clear();
        smokeTrail?.Clear();
    }
}
