namespace Zorbit.Platform;

/// <summary>
/// A run of clicks: presses each made less than <see cref="PauseSeconds"/> after the one before, as a player makes who
/// hammers a button, or clicks on while nothing seems to answer. Whatever opens or closes in front of the pointer during
/// a run was not yet seen when its clicks were aimed, so a run does once what its first click does.
/// </summary>
public static class ClickRun
{
    /// <summary>
    /// Longer than the gaps of a slow hammering (six clicks a third of a second apart make one run), and as long as the usual
    /// double-click time of desktops, within which a second click is still taken for part of the first. A player who sees a
    /// popup come or go and then aims at something takes longer than this.
    /// </summary>
    public const float PauseSeconds = 0.5f;

    /// <summary>Counts the runs, so that a hold on one ends when the next begins.</summary>
    public static int Current { get; private set; }

    /// <summary>The pointer has paused for so long that its next press starts a new run.</summary>
    public static bool IsOver => Clock.Time - Input.LastPressMadeAt >= PauseSeconds;

    /// <summary>Called as a press is made, before it counts as the last.</summary>
    internal static void Pressed()
    {
        if (IsOver)
            Current++;
    }
}
