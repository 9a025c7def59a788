namespace Zorbit.Desktop;

/// <summary>One playing of a sound. Disposing of it stops it.</summary>
public interface IVoice : IDisposable
{
    bool HasEnded { get; }

    void SetVolume(float volume);
}
