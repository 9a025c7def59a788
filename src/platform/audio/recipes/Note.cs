namespace Zorbit.Platform;

/// <summary>One note, placed in time. A drum's frequency is 1, which leaves its layers' pitches in hertz.</summary>
internal readonly record struct Note(Performer Performer, double Start, float Length, float Frequency, float Strength)
{
    private const string Hit = "x";
    private const string SoftHit = "o";
    private const float SoftStrength = 0.5f;
    private const string Keyboard = "C.D.EF.G.A.B";
    private const float LowestC = 16.3516f;

    /// <summary>Reads a drum hit, or a name such as C4, F#5 or Bb2.</summary>
    public static Note Of(string tone, Performer performer, double start, float length) => tone is Hit or SoftHit
        ? new Note(performer, start, length, 1, tone == Hit ? 1 : SoftStrength)
        : new Note(performer, start, length, LowestC * MathF.Pow(2, SemitonesOf(tone) / 12f + performer.Octave), 1);

    private static int SemitonesOf(string tone)
    {
        if (tone is not [>= 'A' and <= 'G', .. ("" or "#" or "b") and var sign, >= '0' and <= '8'])
            throw new RecipeException(tone, "this is not a note");
        return (tone[^1] - '0') * 12 + Keyboard.IndexOf(tone[0]) + (sign switch { "#" => 1, "b" => -1, _ => 0 });
    }
}
