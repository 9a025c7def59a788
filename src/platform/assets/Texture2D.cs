/*
 * Reads a picture's size straight from the PNG header and keeps the file's bytes undecoded, so
 * damage beyond the header goes unnoticed here.
 */
using System.Buffers.Binary;

namespace Zorbit.Platform.Assets;

/// <summary>A bitmap's size in pixels and, if it came from a file, that file's bytes.</summary>
public sealed class Texture2D(string name, int width, int height) : AssetData(name)
{
    private const int PngWidthOffset = 16;
    private const int PngHeightOffset = 20;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Png { get; private init; } = [];

    private static ReadOnlySpan<byte> PngSignature => [0x89, (byte)'P', (byte)'N', (byte)'G'];

    public static Texture2D FromPng(string name, byte[] png)
    {
        // At least 24 bytes are needed, since the height is a four-byte number at offset 20;
        // shorter input would make NumberAt throw a different exception.
        if (png.Length < PngHeightOffset + sizeof(int) || !png.AsSpan().StartsWith(PngSignature))
            throw new InvalidDataException($"\"{name}\" is not a PNG picture.");
        return new Texture2D(name, NumberAt(PngWidthOffset), NumberAt(PngHeightOffset)) { Png = png };

        int NumberAt(int offset) => BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(offset));
    }
}
