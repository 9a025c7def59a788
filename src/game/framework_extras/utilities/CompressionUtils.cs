using System.IO.Compression;

namespace Orvel.Utils.IO;

/// <summary>Unpacks zipped text in memory.</summary>
public static class CompressionUtils
{
    /// <summary>The archive's first entry as UTF-8 text; empty when there is no data or no entry.</summary>
    public static string GetDecompressedString(byte[]? compressedData)
    {
        if (compressedData is null or [])
            return "";
        using var archive = new ZipArchive(new MemoryStream(compressedData));
        if (archive.Entries.Count == 0)
            return "";
        using var reader = new StreamReader(archive.Entries[0].Open());
        return reader.ReadToEnd();
    }
}
