namespace Zorbit.Platform;

/// <summary>The loudspeaker: plays effects and music by name.</summary>
public interface ISoundOutput
{
    void PlayEffect(string name, bool loop);

    void StopEffects();

    /// <summary>Cross-fades from whatever plays to this piece, or to silence for null.</summary>
    void PlayMusic(string? name, bool loop, float fadeSeconds);

    void SetVolumes(float effects, float music);
}
