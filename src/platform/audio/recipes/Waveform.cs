namespace Zorbit.Platform;

/// <summary>The raw material of a layer.</summary>
internal enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,

    /// <summary>Scattered clicks, about as many a second as the pitch says.</summary>
    Crackle,
}
