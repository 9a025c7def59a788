namespace Zorbit.Platform.Assets;

/// <summary>The bytes of a font file.</summary>
public sealed class FontData(string name, byte[] bytes) : AssetData(name)
{
    public byte[] Bytes { get; } = bytes;
}
