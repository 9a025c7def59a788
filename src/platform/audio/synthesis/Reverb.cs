namespace Zorbit.Platform;

/// <summary>A small, warm hall: six echoes that feed each other, losing treble each time round.</summary>
internal sealed class Reverb
{
    public const float TailSeconds = 1.5f;

    private const float Feedback = 0.8f;
    private const float TrebleKept = 0.55f;
    private const float BassCutoff = 260;

    /// <summary>Prime lengths, so that the echoes never fall into step and ring.</summary>
    private readonly float[][] lines =
        [new float[557], new float[743], new float[967], new float[1201], new float[1489], new float[1823]];

    public void AddTo(Span<float> stereo, float amount)
    {
        Span<float> echoes = stackalloc float[lines.Length];
        var withoutBass = new Filter(FilterKind.High, 0.7f);
        withoutBass.Tune(BassCutoff);
        for (int frame = 0; frame < stereo.Length / 2; frame++)
        {
            float input = withoutBass.Pass(stereo[2 * frame] + stereo[2 * frame + 1]) * amount / 2;
            float sum = 0;
            for (int i = 0; i < lines.Length; i++)
            {
                echoes[i] += (lines[i][frame % lines[i].Length] - echoes[i]) * TrebleKept;
                sum += echoes[i];
            }
            // Taking twice the mean from each echo stirs them together without adding energy.
            float stir = 2 * sum / lines.Length;
            for (int i = 0; i < lines.Length; i++)
                lines[i][frame % lines[i].Length] = input + (echoes[i] - stir) * Feedback;
            stereo[2 * frame] += (echoes[0] - echoes[2] + echoes[5]) / 2;
            stereo[2 * frame + 1] += (echoes[1] - echoes[3] + echoes[4]) / 2;
        }
    }
}
