namespace Zorbit.Platform;

/// <summary>Measures sound roughly as the ear does, which makes little of the deep bass.</summary>
public static class Loudness
{
    private const float BassCutoff = 110;

    /// <summary>The ear sums about a fifth of a second, so a shorter sound must be stronger to seem as loud.</summary>
    private const float Forgetting = 1 / (0.2f * SoundClip.SampleRate);

    public static float GainOf(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>The strength of the loudest moment, on the scale of the samples themselves.</summary>
    public static float Of(ReadOnlySpan<float> samples, int channels = 1)
    {
        var ear = new Filter(FilterKind.High, 0.6f);
        ear.Tune(BassCutoff);
        float power = 0, greatest = 0;
        for (int i = 0; i < samples.Length; i += channels)
        {
            float heard = ear.Pass((samples[i] + samples[i + channels - 1]) / 2);
            power += (heard * heard - power) * Forgetting;
            greatest = MathF.Max(greatest, power);
        }
        return MathF.Sqrt(greatest);
    }
}
