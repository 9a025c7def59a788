namespace Zorbit.Platform;

/// <summary>A piece of music in four-four time: its band, its chords, its phrases and the sections made of them.</summary>
internal sealed record Score
{
    private const int BeatsPerBar = 4;

    /// <summary>Notes off the beat are played a little softer, as a person would.</summary>
    private const float OffBeatStrength = 0.82f;

    /// <summary>Beats a minute.</summary>
    public required float Tempo { get; init; }

    /// <summary>How late the middle of each beat falls, as a share of the beat.</summary>
    public float Swing { get; init; }

    public required Dictionary<string, Performer> Band { get; init; }

    /// <summary>Each chord's notes from the bass up. A number in a phrase picks one from the current chord.</summary>
    public required Dictionary<string, string> Chords { get; init; }

    /// <summary>Each phrase as lines of whole bars.</summary>
    public required Dictionary<string, string[]> Phrases { get; init; }

    public required ScoreSection[] Sections { get; init; }

    public double Seconds => TimeOf(Sections.Sum(section => section.Bars) * BeatsPerBar);

    public List<Note> Play()
    {
        if (Tempo <= 0 || Swing is < 0 or >= 0.5f)
            throw new RecipeException("tempo, swing", "the tempo must be above zero, and the swing from 0 to under 0.5");
        var notes = new List<Note>();
        int firstBar = 0;
        foreach (var section in Sections)
        {
            foreach (var (member, phraseName) in section.Play)
            {
                var phrase = new Phrase(string.Join('|', RecipeException.Require(Phrases, phraseName, "phrase")));
                notes.AddRange(Play(RecipeException.Require(Band, member, "member of the band"), phrase, section, firstBar));
            }
            firstBar += section.Bars;
        }
        return notes;
    }

    private IEnumerable<Note> Play(Performer performer, Phrase phrase, ScoreSection section, int firstBar)
    {
        double beatsPerStep = (double)BeatsPerBar / phrase.StepsPerBar;
        foreach (var (tones, step, steps) in phrase.Marks(section.Bars))
        {
            double beat = firstBar * BeatsPerBar + step * beatsPerStep;
            // Rounded, so that notes of one written length are alike and need making only once.
            float length = (float)Math.Round(TimeOf(beat + steps * beatsPerStep) - TimeOf(beat), 3);
            string chord = section.ChordAt(step, phrase.StepsPerBar);
            foreach (string tone in tones)
            {
                var note = Note.Of(Resolve(tone, chord), performer, TimeOf(beat), length);
                yield return double.IsInteger(beat) ? note : note with { Strength = note.Strength * OffBeatStrength };
            }
        }
    }

    private string Resolve(string tone, string chord) => int.TryParse(tone, out int place)
        ? RecipeException.Require(Chords, chord, "chord").Split(' ').ElementAtOrDefault(place - 1)
            ?? throw new RecipeException(chord, $"the chord has no note {place}")
        : tone;

    private double TimeOf(double beat) => (beat + Swing * (1 - Math.Abs(2 * (beat % 1) - 1))) * 60 / Tempo;
}
