/*
 * Each Pass splits a sample into high, band and low parts and returns the one chosen by kind. Two
 * states carry over between calls, so one filter serves one signal, and Tune must come first:
 * until then scale is 0 and only silence comes out.
 */
namespace Zorbit.Platform;

/// <summary>A two-pole resonant filter that stays stable while its cutoff is swept.</summary>
internal struct Filter(FilterKind kind, float resonance)
{
    /// <summary>
    /// The tangent in Tune grows without bound towards half the sample rate, so cutoffs stop short
    /// of it.
    /// </summary>
    private const float HighestCutoff = 0.45f * SoundClip.SampleRate;

    private readonly float damping = 1 / resonance;
    private float tuning;
    private float scale;
    private float bandState;
    private float lowState;

    public void Tune(float cutoff)
    {
        tuning = MathF.Tan(MathF.PI * MathF.Min(cutoff, HighestCutoff) / SoundClip.SampleRate);
        scale = 1 / (1 + tuning * (tuning + damping));
    }

    public float Pass(float sample)
    {
        float high = (sample - (damping + tuning) * bandState - lowState) * scale;
        float band = tuning * high + bandState;
        float low = tuning * band + lowState;
        bandState = tuning * high + band;
        lowState = tuning * band + low;
        return kind switch { FilterKind.Low => low, FilterKind.Band => band, _ => high };
    }
}
