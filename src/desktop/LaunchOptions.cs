namespace Zorbit.Desktop;

/// <summary>What may differ between the player's launch and a developer's.</summary>
public sealed record LaunchOptions
{
    /// <summary>Holds the save, the log and the player's settings. On Linux the default follows <c>XDG_DATA_HOME</c>.</summary>
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "zorbit");

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public int? Seed { get; init; }

    /// <summary>In pixels; by default the window opens where it last stood, or else it fits the screen.</summary>
    public int? WindowHeight { get; init; }

    /// <summary>A fault that stops the launch is also shown in a box, for a player who started the game with no terminal.</summary>
    public bool ShowsFaultInAWindow { get; init; }

    public IFrameProbe? Probe { get; init; }

    /// <summary>How late the stand-in store and video answer; by default as the settings say.</summary>
    public AnswerDelays? AnswerDelays { get; init; }

    /// <summary>Called after each frame's logic, before it is drawn.</summary>
    public Action? AfterFrame { get; init; }
}
