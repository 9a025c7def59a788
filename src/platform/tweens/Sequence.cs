/*
 * Keeps child tweens sorted by start time and hands each its own local time. The base class calls
 * Play for forward cycles, which can complete steps and run their callbacks, and Pose for backward
 * cycles and PoseAt, which only show a state. Between loops, RewindSteps readies the steps to play
 * again.
 */
namespace Zorbit.Platform;

/// <summary>Tweens, pauses and callbacks on one time line.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float end;
    private float lastStart;

    internal Sequence() : base(null) { }

    private protected override float CycleDuration => end;

    /// <summary>Plays after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = end, tween);

    /// <summary>Plays beside what was last appended.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float time, Tween tween)
    {
        tween.IsInSequence = true;
        // Goes after steps with an equal or earlier start: with starts 0, 1, 1, 2, a new step at 1
        // lands at index 3.
        steps.Insert(steps.FindLastIndex(step => step.Start <= time) + 1, (time, tween));
        end = MathF.Max(end, time + tween.Duration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        lastStart = end;
        end += MathF.Max(seconds, 0);
        return this;
    }

    /// <summary>
    /// An empty sequence lasts 0 seconds, so it completes as soon as the time line reaches it.
    /// </summary>
    public Sequence AppendCallback(Action action) => Append(new Sequence().OnComplete(action));

    public Sequence InsertCallback(float time, Action action) => Insert(time, new Sequence().OnComplete(action));

    public override void Kill()
    {
        base.Kill();
        foreach (var (_, tween) in steps)
            tween.Kill();
    }

    private protected override void Play(float timeInCycle)
    {
        for (int i = 0; i < steps.Count && steps[i].Start <= timeInCycle && IsActive; i++)
        {
            var (start, tween) = steps[i];
            // Rounding must not leave a step a hair short of its end while the next one begins.
            tween.PlayTo(timeInCycle >= start + tween.Duration ? tween.Duration : timeInCycle - start);
        }
    }

    private protected override void Pose(float timeInCycle)
    {
        // Unreached steps return to their start latest first, so where several change one
        // property, the earliest has the last word.
        for (int i = steps.Count - 1; i >= 0; i--)
        {
            if (steps[i].Start > timeInCycle)
                steps[i].Tween.PoseAt(0);
        }
        foreach (var (start, tween) in steps)
        {
            if (start <= timeInCycle)
                tween.PoseAt(timeInCycle - start);
        }
    }

    private protected override void RewindSteps()
    {
        foreach (var (_, tween) in steps)
            tween.Rewind();
    }
}
