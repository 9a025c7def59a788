using Microsoft.Xna.Framework.Audio;

namespace Zorbit.Desktop;

/// <summary>A sound playing on the sound device.</summary>
internal sealed class DeviceVoice(SoundEffectInstance instance) : IVoice
{
    public bool HasEnded => instance.State == SoundState.Stopped;

    public void SetVolume(float volume) => instance.Volume = volume;

    public void Dispose() => instance.Dispose();
}
