namespace Zorbit.Desktop;

/// <summary>The sounds that are ready to be heard.</summary>
public interface ISoundBank
{
    /// <summary>Starts a sound, or gives null while it is still being made or there is nothing to play it on.</summary>
    IVoice? TryPlay(string name, bool loop, float volume, float semitones = 0);
}
