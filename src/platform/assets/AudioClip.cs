namespace Zorbit.Platform.Assets;

/// <summary>The bytes of a sound file.</summary>
public sealed class AudioClip(string name, byte[] bytes) : AssetData(name)
{
    public byte[] Bytes { get; } = bytes;
}
