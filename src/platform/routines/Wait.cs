namespace Zorbit.Platform;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    /// <summary>After everything else in this frame; from there, the end of the next one.</summary>
    public static Wait EndOfFrame => new() { IsForEndOfFrame = true };

    internal float Duration { get; private init; }

    internal bool IsForEndOfFrame { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
