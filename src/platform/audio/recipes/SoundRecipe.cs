namespace Zorbit.Platform;

/// <summary>One file in content/sounds: any mix of free layers, short figures and a score. Times are in seconds.</summary>
internal sealed record SoundRecipe
{
    /// <summary>Decibels above or below the loudness that all sounds are brought to.</summary>
    public float Level { get; init; }

    /// <summary>How much reverberation is added, from 0 to 1.</summary>
    public float Room { get; init; } = 0.12f;

    /// <summary>Rounds off the peaks, which gives a blow more body at the same height. 1 is mild, 3 is heavy.</summary>
    public float Squash { get; init; }

    /// <summary>Makes an effect a loop of this length. A score always loops.</summary>
    public float? Loop { get; init; }

    public SoundLayer[] Layers { get; init; } = [];

    public Figure[] Figures { get; init; } = [];

    public Score? Score { get; init; }
}
