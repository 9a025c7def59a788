/*
 * Collects mono sounds on one interleaved stereo track, left sample first, and turns it into
 * 16-bit samples. Calls go in order: Add for each sound, Squash if wanted, then Finish once, which
 * changes the track in place. The track is longer than the music by the reverb's tail, so echoes
 * have somewhere to ring.
 */
namespace Zorbit.Platform;

/// <summary>The stereo track that notes are laid on, and its finishing into a clip.</summary>
internal sealed class Mixdown(double seconds)
{
    /// <summary>No clip peaks above this, which leaves room for others to sound with it.</summary>
    private const float Ceiling = 0.6f;

    private const float Inaudible = 0.0008f;
    private const int FadeOutSamples = 1000;

    private readonly float[] track = new float[SamplesIn(seconds + Reverb.TailSeconds)];

    public void Add(ReadOnlySpan<float> sound, double start, float gain, float pan)
    {
        // Sine and cosine keep the power even across the stereo field: pan 0 gives both sides
        // 0.71, and -1 gives left 1 and right 0.
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        int at = SamplesIn(start);
        foreach (float sample in sound)
        {
            track[at++] += sample * gain * left;
            track[at++] += sample * gain * right;
        }
    }

    public void Squash(float amount)
    {
        // The highest peak lands on tanh(amount), about 0.76 for 1 and 0.995 for 3; Finish sets
        // the level afterwards.
        float drive = amount / PeakOf(track);
        foreach (ref float sample in track.AsSpan())
            sample = MathF.Tanh(sample * drive);
    }

    public SoundClip Finish(float room, float decibels, double? loopSeconds)
    {
        new Reverb().AddTo(track, room);
        var sound = loopSeconds is { } loop ? FoldedInto(SamplesIn(loop)) : track;
        // Scaling follows folding, which can raise peaks, and precedes trimming, which compares
        // samples with a fixed threshold.
        Scale(sound, decibels);
        if (loopSeconds is null)
            sound = WithoutSilentTail(sound);

        var clip = new SoundClip(sound.Length / SoundClip.Channels);
        var samples = clip.Samples;
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (short)MathF.Round(sound[i] * short.MaxValue);
        return clip;
    }

    /// <summary>
    /// Frames are counted before doubling, so a position always falls on a left sample.
    /// </summary>
    private static int SamplesIn(double time) => SoundClip.FramesIn(time) * SoundClip.Channels;

    private static float PeakOf(ReadOnlySpan<float> sound)
    {
        // Starting above zero keeps the divisions by the peak finite when the track is silent.
        float peak = Inaudible;
        foreach (float sample in sound)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    private static void Scale(Span<float> sound, float decibels)
    {
        float gain = MathF.Min(Loudness.GainOf(decibels) / Loudness.Of(sound, SoundClip.Channels), Ceiling / PeakOf(sound));
        foreach (ref float sample in sound)
            sample *= gain;
    }

    private static Span<float> WithoutSilentTail(Span<float> sound)
    {
        int end = sound.Length;
        while (end > FadeOutSamples && MathF.Abs(sound[end - 1]) < Inaudible)
            end -= SoundClip.Channels;
        // The last sample is multiplied by 0 and the 500th before it by 0.5, so the cut makes no
        // click.
        for (int i = 0; i < FadeOutSamples; i++)
            sound[end - 1 - i] *= (float)i / FadeOutSamples;
        return sound[..end];
    }

    /// <summary>What still rings at the end of a loop is added to its beginning, so there is no seam to hear.</summary>
    private Span<float> FoldedInto(int length)
    {
        // The remainder lets a tail longer than the loop wrap round several times; as length is
        // even, left stays on left.
        for (int i = length; i < track.Length; i++)
            track[i % length] += track[i];
        return track.AsSpan(0, length);
    }
}
