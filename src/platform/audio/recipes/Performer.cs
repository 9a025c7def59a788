namespace Zorbit.Platform;

/// <summary>An instrument and its place in the mix.</summary>
internal record Performer
{
    public required string Instrument { get; init; }

    /// <summary>In decibels. At equal levels, the notes of all instruments are equally loud.</summary>
    public float Level { get; init; }

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; init; }

    public int Octave { get; init; }
}
