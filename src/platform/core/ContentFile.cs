namespace Zorbit.Platform;

/// <summary>Reads one file of the content folder whole; whatever keeps it from being read is a <see cref="ContentException"/>.</summary>
public static class ContentFile
{
    /// <summary>A file of the content folder, or one edited by hand as the settings are, is a few hundred kilobytes at most.</summary>
    public const int MostBytes = 16 * 1024 * 1024;

    /// <summary>The fault names the file as <paramref name="shownAs"/>, or else by its path.</summary>
    public static void RequirePresent(string path, string? shownAs = null)
    {
        if (Directory.Exists(path))
            throw new ContentException(shownAs ?? path, "the whole file", PlainFile.AFolder);
        if (!File.Exists(path))
            throw Missing(shownAs ?? path);
    }

    public static byte[] ReadAllBytes(string path, string? shownAs = null)
    {
        RequirePresent(path, shownAs);
        return ReadAllBytesIfThere(path, shownAs) ?? throw Missing(shownAs ?? path);
    }

    /// <summary>As <see cref="ReadAllBytes"/>, but null when nothing is there, as when a link points at nothing.</summary>
    public static byte[]? ReadAllBytesIfThere(string path, string? shownAs = null)
    {
        try
        {
            return PlainFile.ReadAllBytesIfThere(path, MostBytes);
        }
        catch (StrangeFileException fault)
        {
            throw new ContentException(shownAs ?? path, "the whole file", fault.Problem);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(shownAs ?? path, "the whole file", fault.Message);
        }
    }

    public static ContentException Missing(string file) => new(file, "the whole file", "is missing");
}
