namespace Zorbit.Desktop;

/// <summary>A sound that was asked for, and the fade that its volume follows.</summary>
internal sealed class Playback(string name, bool isMusic, bool loops)
{
    private IVoice? voice;
    private float fade = 1;
    private float fadeSpeed;

    public string Name => name;

    public bool IsMusic => isMusic;

    public bool Loops => loops;

    public float Gain { get; init; } = 1;

    public float Semitones { get; init; }

    public float Age { get; private set; }

    public bool IsLeaving => fadeSpeed < 0;

    /// <summary>Music and loops wait until their sound is made; any other effect would be out of place by then.</summary>
    public bool IsOver => voice is null ? IsLeaving || !(isMusic || loops) : voice.HasEnded || (IsLeaving && fade == 0);

    public void FadeIn(float seconds) => (fade, fadeSpeed) = (0, SpeedFor(seconds));

    public void FadeOut(float seconds) => fadeSpeed = -SpeedFor(seconds);

    public void Advance(float seconds, float volume, ISoundBank bank)
    {
        Age += seconds;
        if (voice is not null)
            fade = Math.Clamp(fade + fadeSpeed * seconds, 0, 1);
        // On this curve, two pieces that cross keep the same power throughout.
        volume *= Gain * MathF.Sin(fade * MathF.PI / 2);
        if (voice is not null)
            voice.SetVolume(volume);
        else if (!IsLeaving)
            voice = bank.TryPlay(name, loops, volume, Semitones);
    }

    public void Release() => voice?.Dispose();

    private static float SpeedFor(float seconds) => 1 / MathF.Max(seconds, 0.001f);
}
