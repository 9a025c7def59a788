namespace Zorbit.Platform;

/// <summary>A change over frame time. It plays as soon as it is made, unless a <see cref="Sequence"/> takes it in.</summary>
public abstract class Tween
{
    public const int Forever = -1;

    private float elapsed;
    private int cycle;
    private bool hasBegun;

    private protected Tween(SceneObject? target)
    {
        Target = target;
        Tweens.Add(this);
    }

    /// <summary>Neither finished nor killed.</summary>
    public bool IsActive => !IsFinished && !IsKilled && Target is not { IsDestroyed: true };

    /// <summary>Seconds from start to end, with the delay and every loop.</summary>
    public float Duration => Loops == Forever ? float.PositiveInfinity : Delay + CycleDuration * Loops;

    internal SceneObject? Target { get; set; }

    internal Ease Ease { get; set; } = Ease.OutQuad;

    internal float Delay { get; set; }

    internal int Loops { get; set; } = 1;

    internal bool IsYoyo { get; set; }

    internal Action? Completed { get; set; }

    internal bool IsInSequence { get; set; }

    private protected bool IsKilled { get; private set; }

    private protected abstract float CycleDuration { get; }

    private bool IsFinished { get; set; }

    /// <summary>Steps played one after another or side by side.</summary>
    public static Sequence Sequence() => new();

    /// <summary>Hands a number from one value to another to <paramref name="apply"/>.</summary>
    public static Tween Value(float from, float to, float duration, Action<float> apply) =>
        new ValueTween<float>(null, duration, () => from, (start, t) => apply(float.Lerp(start, to, t)));

    public static Sequence After(float seconds, Action action) => Sequence().AppendInterval(seconds).AppendCallback(action);

    /// <summary>Stops where it is, without its completion.</summary>
    public virtual void Kill() => IsKilled = true;

    /// <summary>Jumps to the end, with every callback on the way. An endless tween has none, and plays on.</summary>
    public void Complete()
    {
        if (Loops != Forever)
            PlayTo(float.PositiveInfinity);
    }

    internal void Advance(float deltaTime) => PlayTo(elapsed += deltaTime);

    /// <summary>Plays forward to a time since the tween's start, running the callbacks that it passes.</summary>
    internal void PlayTo(float time)
    {
        if (!IsActive || time < Delay)
            return;
        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }
        var (dueCycle, timeInCycle) = Locate(time);
        for (; cycle < dueCycle && IsActive; cycle++)
        {
            PlayCycleTo(CycleDuration);
            RewindSteps();
        }
        if (IsActive)
            PlayCycleTo(timeInCycle);
        if (IsActive && time >= Duration)
        {
            IsFinished = true;
            Completed?.Invoke();
        }
    }

    /// <summary>Shows the state at a time since the tween's start, and runs no callback.</summary>
    internal void PoseAt(float time)
    {
        if (!hasBegun || IsKilled || Target is { IsDestroyed: true })
            return;
        var (dueCycle, timeInCycle) = Locate(MathF.Max(time, Delay));
        Pose(IsBackwards(dueCycle) ? CycleDuration - timeInCycle : timeInCycle);
    }

    /// <summary>Readies the tween for the next loop of its sequence. It keeps the start value that it first read.</summary>
    internal void Rewind()
    {
        (IsFinished, cycle) = (false, 0);
        RewindSteps();
    }

    private protected virtual void Begin() { }

    private protected abstract void Pose(float timeInCycle);

    private protected virtual void Play(float timeInCycle) => Pose(timeInCycle);

    private protected virtual void RewindSteps() { }

    private bool IsBackwards(int cycleIndex) => IsYoyo && cycleIndex % 2 == 1;

    private (int Cycle, float TimeInCycle) Locate(float time)
    {
        if (time >= Duration || CycleDuration <= 0)
            return (Math.Max(Loops - 1, 0), CycleDuration);
        int index = (int)((time - Delay) / CycleDuration);
        return (index, time - Delay - index * CycleDuration);
    }

    private void PlayCycleTo(float timeInCycle)
    {
        if (IsBackwards(cycle))
            Pose(CycleDuration - timeInCycle);
        else
            Play(timeInCycle);
    }
}
