namespace Zorbit.Platform;

/// <summary>One wave with its envelope and filter; effects and instruments are stacks of these.</summary>
internal sealed record SoundLayer
{
    public Waveform Wave { get; init; }

    public float Gain { get; init; } = 1;

    public float Start { get; init; }

    /// <summary>The time until the release begins. An instrument that leaves it out holds for as long as the note.</summary>
    public float? Length { get; init; }

    public float Attack { get; init; } = 0.004f;

    /// <summary>The time in which it falls nearly all the way to <see cref="Sustain"/>, or 0 to stay level.</summary>
    public float Decay { get; init; }

    public float Sustain { get; init; }

    public float Release { get; init; } = 0.05f;

    /// <summary>Points to slide through: hertz in an effect or a drum, multiples of the note in a tuned instrument.</summary>
    public float[] Pitch { get; init; } = [1];

    /// <summary>The time that pitch and cutoff take to reach their last points; by default the whole length.</summary>
    public float? Slide { get; init; }

    public FilterKind Filter { get; init; }

    /// <summary>Points to slide through, in hertz.</summary>
    public float[] Cutoff { get; init; } = [9000];

    public float Resonance { get; init; } = 0.7f;

    public Overtones Overtones { get; init; }

    /// <summary>Its depth is in semitones.</summary>
    public Wobble Vibrato { get; init; }

    public Wobble Tremolo { get; init; }

    public float EndFor(float noteLength) => Start + (Length ?? noteLength) + Release;

    public void Check()
    {
        if (Pitch.Length == 0 || Cutoff.Length == 0 || Pitch.Concat(Cutoff).Any(point => point <= 0))
            throw new RecipeException("pitch, cutoff", "each needs at least one point, and all must be above zero");
        if (Attack <= 0 || Release <= 0 || Resonance <= 0 || Length <= 0 || Slide <= 0)
            throw new RecipeException("attack, release, resonance, length, slide", "these must be above zero");
        if (Start < 0 || Decay < 0)
            throw new RecipeException("start, decay", "these cannot be negative");
    }
}
