namespace Orvel.Utils.IO;

/// <summary>Reads and writes whole text files, reporting every failure with the path.</summary>
public static class FileUtils
{
    public static string Read(string absFilePath)
    {
        try
        {
            return File.ReadAllText(absFilePath);
        }
        catch (Exception cause)
        {
            throw new IOException("Failed to read file: " + absFilePath, cause);
        }
    }

    /// <summary>Creates or replaces the file with the text and a line end.</summary>
    public static void Write(string absFilePath, string text)
    {
        try
        {
            File.WriteAllLines(absFilePath, [text]);
        }
        catch (Exception cause)
        {
            throw new IOException("Failed to write file: " + absFilePath, cause);
        }
    }

    /// <summary>No separator is put in, so <paramref name="dir"/> starts with one.</summary>
    public static string GetAbsDirPathInMyDocuments(string dir) =>
        Environment.GetFolderPath(Environment.SpecialFolder.MyDocuments, Environment.SpecialFolderOption.DoNotVerify) + dir;

    public static string GetAbsFilePathInMyDocuments(string fileName, string dir) =>
        $"{GetAbsDirPathInMyDocuments(dir)}/{fileName}";
}
