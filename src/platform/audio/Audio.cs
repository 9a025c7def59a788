namespace Zorbit.Platform;

/// <summary>Plays sound effects and music by name. With no output it keeps the same state in silence.</summary>
public static class Audio
{
    private const float CrossFadeSeconds = 0.6f;

    private static ISoundOutput? output;

    /// <summary>Raised with the name of every effect that is asked for, heard or not.</summary>
    public static event Action<string>? EffectPlayed;

    public static string? CurrentMusic { get; private set; }

    public static bool IsMuted { get; private set; }

    public static float MusicVolume
    {
        get;
        set
        {
            field = value;
            ApplyVolumes();
        }
    } = 1;

    public static void Play(string name, bool loop = false)
    {
        if (!Require(name))
            return;
        output?.PlayEffect(name, loop);
        EffectPlayed?.Invoke(name);
    }

    /// <summary>Ends every effect, looping ones too; the music plays on.</summary>
    public static void StopEffects() => output?.StopEffects();

    /// <summary>Cross-fades to a piece; one that is already looping plays on.</summary>
    public static void PlayMusic(string name, bool loop = true)
    {
        if ((name == CurrentMusic && loop) || !Require(name))
            return;
        CurrentMusic = name;
        output?.PlayMusic(name, loop, CrossFadeSeconds);
    }

    public static void StopMusic()
    {
        CurrentMusic = null;
        output?.PlayMusic(null, false, CrossFadeSeconds);
    }

    public static void ToggleMute()
    {
        IsMuted = !IsMuted;
        ApplyVolumes();
    }

    internal static void Reset(ISoundOutput? soundOutput)
    {
        output = soundOutput;
        EffectPlayed = null;
        CurrentMusic = null;
        IsMuted = false;
        MusicVolume = 1;
    }

    private static bool Require(string name)
    {
        bool exists = SoundLibrary.Exists(name);
        if (!exists)
            Log.Error($"There is no sound \"{name}\".");
        return exists;
    }

    private static void ApplyVolumes() => output?.SetVolumes(IsMuted ? 0 : 1, IsMuted ? 0 : MusicVolume);
}
