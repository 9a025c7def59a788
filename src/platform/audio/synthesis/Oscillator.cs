namespace Zorbit.Platform;

/// <summary>Makes a raw wave, one sample at a time. Its noise is seeded, so a recipe always sounds the same.</summary>
internal struct Oscillator(Waveform wave, float overtoneRatio, uint seed)
{
    private const float CrackleFade = 0.97f;

    private uint noise = seed * 2654435761 | 1;
    private float phase;
    private float overtonePhase;
    private float crackle;

    /// <summary>The step is the share of a cycle that one sample takes.</summary>
    public float Next(float step, float overtoneDepth)
    {
        phase = Wrap(phase + step);
        return wave switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * phase + NextOvertone(step, overtoneDepth)),
            Waveform.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
            Waveform.Saw => Saw(phase, step),
            Waveform.Square => Saw(phase, step) - Saw(Wrap(phase + 0.5f), step),
            Waveform.Noise => NextNoise(),
            _ => NextCrackle(step),
        };
    }

    private static float Wrap(float cycles) => cycles - (int)cycles;

    /// <summary>The drop is rounded over two samples; a sharp one would fold back as stray tones.</summary>
    private static float Saw(float at, float step)
    {
        float justAfter = MathF.Max(0, 1 - at / step), justBefore = MathF.Max(0, 1 - (1 - at) / step);
        return 2 * at - 1 + justAfter * justAfter - justBefore * justBefore;
    }

    private float NextOvertone(float step, float depth)
    {
        if (depth == 0)
            return 0;
        overtonePhase = Wrap(overtonePhase + step * overtoneRatio);
        return depth * MathF.Sin(MathF.Tau * overtonePhase);
    }

    private float NextNoise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (int)noise / (float)int.MaxValue;
    }

    private float NextCrackle(float chance)
    {
        crackle = MathF.Abs(NextNoise()) < chance ? 1 : crackle * CrackleFade;
        return crackle * NextNoise();
    }
}
