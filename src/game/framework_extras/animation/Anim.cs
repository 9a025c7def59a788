namespace Orvel.Utils.Animation.Anims;

/// <summary>The timing, easing and callbacks of an animation; a subclass says what changes. Times are in seconds.</summary>
public class Anim
{
    private Action<float> optimizedUpdate;

    public Anim() => optimizedUpdate = OnUpdate;

    public float Age { get; private set; }

    public float Delay { get; set; }

    /// <summary>The view timer that will start the animation; 0 when none is pending.</summary>
    public uint DelayTimer { get; internal set; }

    public float Duration { get; set; }

    public object? Tag { get; set; }

    public bool Playing { get; private set; }

    public Action<Anim>? OnBeginCallback { get; set; }

    public Action<Anim, float>? OnUpdateCallback
    {
        get;
        set
        {
            field = value;
            optimizedUpdate = value is null ? OnUpdate : UpdateAndReport;
        }
    }

    public Action<Anim>? OnCompleteCallback { get; set; }

    public virtual EasingDelegate EaseFunction { get; set; } = Easing.Linear;

    internal bool HasReachedEnd { get; private set; }

    public virtual void OnBegin()
    {
    }

    public virtual void OnUpdate(float dt)
    {
    }

    public virtual void OnComplete()
    {
    }

    internal void Begin()
    {
        Playing = true;
        OnBegin();
        OnBeginCallback?.Invoke(this);
    }

    internal void Advance(float dt)
    {
        Age = MathF.Min(Age + dt, Duration);
        HasReachedEnd = Age >= Duration;
        optimizedUpdate(dt);
    }

    internal void Complete()
    {
        Age = 0;
        HasReachedEnd = false;
        Playing = false;
        OnComplete();
        OnCompleteCallback?.Invoke(this);
    }

    /// <summary>The eased value at the present age; an animation without duration is at its end.</summary>
    protected float Ease(EasingDelegate easing, float start, float delta) =>
        Duration > 0 ? easing(Age, start, delta, Duration) : easing(1, start, delta, 1);

    private void UpdateAndReport(float dt)
    {
        OnUpdate(dt);
        OnUpdateCallback?.Invoke(this, dt);
    }
}
