/*
 * Copies the content tree into a temporary folder on construction, so that damage done by a test
 * never reaches the real files.
 */
namespace Zorbit.Tests;

/// <summary>A copy of the shipped content folder, for a test to spoil.</summary>
public sealed class ContentCopy : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public ContentCopy()
    {
        string from = ContentFolder.Root;
        // Folders come first, since File.Copy fails when the target folder does not exist.
        foreach (string inner in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(System.IO.Path.Combine(Path, System.IO.Path.GetRelativePath(from, inner)));
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, System.IO.Path.Combine(Path, System.IO.Path.GetRelativePath(from, file)));
    }

    /// <summary>
    /// Hides the class System.IO.Path inside this type, so the constructor spells that class out.
    /// </summary>
    public string Path => folder.Path;

    public void Dispose() => folder.Dispose();
}
