namespace Zorbit.Platform;

/// <summary>A stretch of a piece: a line of chords, and the phrase that each member of the band plays over it.</summary>
internal sealed record ScoreSection
{
    /// <summary>Bars between "|"; the chords within a bar share it equally.</summary>
    public required string Harmony { get; init; }

    public required Dictionary<string, string> Play { get; init; }

    public int Bars => Harmony.Count('|') + 1;

    public string ChordAt(int step, int stepsPerBar)
    {
        string[] chords = Harmony.Split('|')[step / stepsPerBar].Trim().Split(' ');
        return chords[step % stepsPerBar * chords.Length / stepsPerBar];
    }
}
