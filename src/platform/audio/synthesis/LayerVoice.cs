/*
 * Adds one layer's wave to a mono buffer that other layers may already have written to. AddTo cuts
 * out the stretch from the layer's start to the end of its release, then goes through it in
 * blocks: pitch, overtone depth and cutoff are set at the start of a block, and each sample passes
 * from oscillator to filter to gain. Times are counted from the layer's own start, not the note's.
 */
namespace Zorbit.Platform;

/// <summary>Sounds one layer for one note.</summary>
internal sealed class LayerVoice(SoundLayer layer, float frequency, float noteLength)
{
    /// <summary>Pitch, cutoff and envelope are worked out once for this many samples.</summary>
    private const int BlockSize = 16;

    private const float BlockSeconds = (float)BlockSize / SoundClip.SampleRate;

    /// <summary>After its decay time a layer is down to a twentieth.</summary>
    private const float DecaySteepness = 3;

    private readonly float length = layer.Length ?? noteLength;

    public void AddTo(Span<float> output, uint seed)
    {
        var oscillator = new Oscillator(layer.Wave, layer.Overtones.Ratio, seed);
        var filter = new Filter(layer.Filter, layer.Resonance);
        output = output[SoundClip.FramesIn(layer.Start)..SoundClip.FramesIn(layer.EndFor(noteLength))];
        float gain = 0;
        for (int block = 0; block < output.Length / BlockSize; block++)
        {
            float time = block * BlockSeconds;
            float step = PitchAt(time) / SoundClip.SampleRate;
            float overtones = layer.Overtones.Depth * Fall(time, layer.Overtones.Decay);
            // The gain moves in a straight line to the envelope's value at the block's end,
            // because a jump at each block would be heard as a buzz.
            float gainStep = (GainAt(time + BlockSeconds) - gain) / BlockSize;
            filter.Tune(Follow(layer.Cutoff, time));
            foreach (ref float sample in output.Slice(block * BlockSize, BlockSize))
            {
                sample += gain * filter.Pass(oscillator.Next(step, overtones));
                gain += gainStep;
            }
        }
    }

    private static float Fall(float time, float decay) => decay > 0 ? MathF.Exp(-DecaySteepness * time / decay) : 1;

    private static float Smooth(float share) => 0.5f - 0.5f * MathF.Cos(MathF.PI * Math.Clamp(share, 0, 1));

    private float PitchAt(float time) => frequency * Follow(layer.Pitch, time) * MathF.Pow(2, layer.Vibrato.At(time) / 12);

    private float GainAt(float time)
    {
        // Falls from 1 towards Sustain once the attack is over; with a Decay of 0, Fall stays at 1
        // and Sustain has no effect.
        float body = float.Lerp(layer.Sustain, 1, Fall(MathF.Max(0, time - layer.Attack), layer.Decay));
        float edges = Smooth(time / layer.Attack) * Smooth(1 - (time - length) / layer.Release);
        return layer.Gain * body * edges * (1 + layer.Tremolo.At(time));
    }

    /// <summary>Slides by ratio rather than by difference, which is what the ear hears as even.</summary>
    private float Follow(float[] points, float time)
    {
        // With points 100, 200 and 400 and a slide of 1 second, 0.25 seconds gives place 0.5, so
        // 100 * 2^0.5, about 141. Past the slide the last point holds.
        float place = time / (layer.Slide ?? length) * (points.Length - 1);
        int from = (int)place;
        return from >= points.Length - 1 ? points[^1] : points[from] * MathF.Pow(points[from + 1] / points[from], place - from);
    }
}
