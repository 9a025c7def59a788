namespace Zorbit.Playtest;

/// <summary>How good a player the bot is.</summary>
public sealed record BotSkill
{
    public const float UsualPace = 1.5f;

    public static BotSkill Novice { get; } = new() { Pace = 1 / 1.2f, ErrorRate = 0.15f };

    public static BotSkill Expert { get; } = new() { Pace = 1 / 0.5f, ErrorRate = 0.02f };

    /// <summary>Strokes and taps a second, while there is something to do.</summary>
    public float Pace { get; init; } = UsualPace;

    /// <summary>The share of strokes in which it draws some other symbol than the one it read.</summary>
    public float ErrorRate { get; init; }

    /// <summary>See <see cref="Hand.Shakiness"/>.</summary>
    public float Shakiness { get; init; } = 0.4f;

    public bool UsesSkills { get; init; } = true;
}
