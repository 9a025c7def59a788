/*
 * Packs ready-made PNG images into a single icon file, built in memory and returned as bytes. Ico
 * writes a directory of all images first and their data after it, while Icns puts a short header
 * in front of each image. The PNG bytes are copied unchanged and are not checked against the size
 * given with them, so the caller must pair them correctly.
 */
using System.Buffers.Binary;

namespace Zorbit.Playtest;

/// <summary>Writes the icon containers of Windows and macOS, each image a PNG of a square size.</summary>
public static class IconFiles
{
    /// <summary>macOS names each image by its pixels and by the size in points that it doubles, if any.</summary>
    private static readonly Dictionary<int, string[]> icnsTypes = new()
    {
        [16] = ["icp4"],
        [32] = ["icp5", "ic11"],
        [64] = ["icp6", "ic12"],
        [128] = ["ic07"],
        [256] = ["ic08", "ic13"],
        [512] = ["ic09", "ic14"],
        [1024] = ["ic10"],
    };

    public static IEnumerable<int> IcoSizes => [16, 24, 32, 48, 64, 128, 256];

    /// <summary>
    /// Icns takes only these sizes; another one fails in the lookup of its types.
    /// </summary>
    public static IEnumerable<int> IcnsSizes => icnsTypes.Keys;

    public static byte[] Ico(IReadOnlyList<(int Size, byte[] Png)> images)
    {
        const int HeaderBytes = 6, EntryBytes = 16;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)images.Count);
        // Image data begins after the whole directory: with 3 images, at 6 + 3 * 16 = 54. Each
        // entry then moves the offset on by its own PNG's length.
        int offset = HeaderBytes + EntryBytes * images.Count;
        foreach (var (size, png) in images)
        {
            // A side of 256 does not fit in the byte, and is written as 0.
            writer.Write((byte)(size % 256));
            writer.Write((byte)(size % 256));
            writer.Write((ushort)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }
        // The data must follow in the order of the entries, because their offsets were added up in
        // that order.
        foreach (var (_, png) in images)
            writer.Write(png);
        return file.ToArray();
    }

    public static byte[] Icns(IReadOnlyList<(int Size, byte[] Png)> images)
    {
        const int HeaderBytes = 8;
        // An image with two types is stored twice, once under each: the 32 pixel one as icp5 and
        // again as ic11.
        var entries = images.SelectMany(image => icnsTypes[image.Size].Select(type => (Type: type, image.Png))).ToList();
        // The exact size is needed up front, since the array cannot grow: the file's header, then
        // a header and a PNG for each entry.
        var file = new byte[HeaderBytes + entries.Sum(entry => HeaderBytes + entry.Png.Length)];
        WriteHeader(0, "icns", file.Length);
        int offset = HeaderBytes;
        foreach (var (type, png) in entries)
        {
            // A stored length includes its own header, so a PNG of 100 bytes is entered as 108.
            WriteHeader(offset, type, HeaderBytes + png.Length);
            png.CopyTo(file, offset + HeaderBytes);
            offset += HeaderBytes + png.Length;
        }
        return file;

        void WriteHeader(int at, string type, int length)
        {
            System.Text.Encoding.ASCII.GetBytes(type, file.AsSpan(at, 4));
            // This format wants the high byte first, unlike the little-endian numbers that
            // BinaryWriter puts into an Ico.
            BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at + 4), length);
        }
    }
}
