/*
 * Holds a fixed-length buffer of samples that callers fill through Samples, and writes it out as a
 * WAV file.
 */
using System.Runtime.InteropServices;

namespace Zorbit.Platform;

/// <summary>Finished sound: 16-bit stereo samples, left and right in turn.</summary>
public sealed class SoundClip(int frames)
{
    public const int SampleRate = 32000;
    public const int Channels = 2;

    private const int BytesPerFrame = Channels * sizeof(short);

    public byte[] Bytes { get; } = new byte[frames * BytesPerFrame];

    /// <summary>
    /// A view onto Bytes, not a copy: writing a sample here changes what SaveWav stores.
    /// </summary>
    public Span<short> Samples => MemoryMarshal.Cast<byte, short>(Bytes.AsSpan());

    public float Seconds => (float)frames / SampleRate;

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    public void SaveWav(string path)
    {
        const int HeaderSize = 36, FormatSize = 16;
        const short PlainSamples = 1, BitsPerSample = 16;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // RIFF counts what follows its first 8 bytes: the other 36 of the 44-byte header, plus the
        // samples. One second is 32000 frames of 4 bytes, so 128036.
        file.Write(HeaderSize + Bytes.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        file.Write(PlainSamples);
        file.Write((short)Channels);
        file.Write(SampleRate);
        file.Write(SampleRate * BytesPerFrame);
        file.Write((short)BytesPerFrame);
        file.Write(BitsPerSample);
        file.Write("data"u8);
        file.Write(Bytes.Length);
        file.Write(Bytes);
    }
}
