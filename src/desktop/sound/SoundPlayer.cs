namespace Zorbit.Desktop;

/// <summary>Decides what is heard and how loudly: it cross-fades the music and thins out a crowd of effects.</summary>
public sealed class SoundPlayer(ISoundBank bank) : ISoundOutput
{
    public const int MostOfOneEffect = 3;
    public const int MostEffects = 12;

    /// <summary>Sooner than this, an effect is heard as part of its last playing rather than as another.</summary>
    private const float ShortestRepeat = 0.06f;

    /// <summary>Effects younger than this are at their loudest, and a new one gives way to them.</summary>
    private const float LoudSeconds = 0.25f;

    private const float StopSeconds = 0.06f;
    private const float FullVolumeChangeSeconds = 0.15f;

    /// <summary>An effect that overlaps itself is shifted by these semitones in turn, so a volley does not stutter.</summary>
    private static readonly float[] repeatShifts = [0.3f, -0.25f, 0.15f, -0.35f, 0.22f];

    private readonly List<Playback> playing = [];
    private (float Effects, float Music) wantedVolume = (1, 1);
    private (float Effects, float Music) volume = (1, 1);
    private int repeats;

    public void PlayEffect(string name, bool loop)
    {
        var effects = playing.FindAll(sound => !sound.IsMusic && !sound.IsLeaving);
        var same = effects.FindAll(sound => sound.Name == name);
        if (same.Exists(sound => loop || sound.Age < ShortestRepeat))
            return;
        if (same.Count >= MostOfOneEffect)
            same[0].FadeOut(StopSeconds);
        else if (effects.Count >= MostEffects)
            effects.Find(sound => !sound.Loops)?.FadeOut(StopSeconds);

        Start(new Playback(name, isMusic: false, loop)
        {
            Gain = loop ? 1 : 1 / (1 + effects.Count(sound => sound.Age < LoudSeconds) / 2f),
            Semitones = same.Count == 0 ? 0 : repeatShifts[repeats++ % repeatShifts.Length],
        });
    }

    public void StopEffects() => FadeOut(sound => !sound.IsMusic, StopSeconds);

    public void PlayMusic(string? name, bool loop, float fadeSeconds)
    {
        FadeOut(sound => sound.IsMusic, fadeSeconds);
        if (name is null)
            return;
        var music = new Playback(name, isMusic: true, loop);
        music.FadeIn(fadeSeconds);
        Start(music);
    }

    public void SetVolumes(float effects, float music)
    {
        wantedVolume = (Math.Clamp(effects, 0, 1), Math.Clamp(music, 0, 1));
        if (playing.Count == 0)
            volume = wantedVolume;
    }

    /// <summary>Moves the fades on and lets go of what has ended. Call it once a frame.</summary>
    public void Advance(float seconds)
    {
        volume = (Approach(volume.Effects, wantedVolume.Effects), Approach(volume.Music, wantedVolume.Music));
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            // Checked first, so that the device has had a frame to reach a fade's silence before it is cut off.
            if (playing[i].IsOver)
            {
                playing[i].Release();
                playing.RemoveAt(i);
            }
            else
            {
                Advance(playing[i], seconds);
            }
        }

        float Approach(float now, float wanted) =>
            Math.Clamp(wanted, now - seconds / FullVolumeChangeSeconds, now + seconds / FullVolumeChangeSeconds);
    }

    private void Start(Playback sound)
    {
        playing.Add(sound);
        Advance(sound, 0);
    }

    private void Advance(Playback sound, float seconds) =>
        sound.Advance(seconds, sound.IsMusic ? volume.Music : volume.Effects, bank);

    private void FadeOut(Predicate<Playback> which, float seconds) =>
        playing.FindAll(which).ForEach(sound => sound.FadeOut(seconds));
}
