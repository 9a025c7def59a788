using System.Text;

namespace Zorbit.Desktop;

/// <summary>Service files beside the save. None of them is worth stopping the game for, so a disk fault is only logged,
/// once for each file until it can be used again.</summary>
public sealed class DiskServiceFiles(string folder) : IServiceFiles
{
    /// <summary>Far above what the local services write in a long life, and below what would stall the launch.</summary>
    private const int MostBytes = 16 * 1024 * 1024;

    private readonly FileFaultNotices notices = new();

    public string Read(string name)
    {
        string text = "";
        Try(name, path => text = PlainFile.ReadAllBytesIfThere(path, MostBytes) is { } bytes ? Encoding.UTF8.GetString(bytes) : "");
        return text;
    }

    public void Write(string name, string text) =>
        Try(name, path => PlainFile.Replace(path, path + ".new", file => file.Write(Encoding.UTF8.GetBytes(text))));

    public void Append(string name, string text) => Try(name, path =>
    {
        using var file = PlainFile.OpenToAppend(path);
        file.Write(Encoding.UTF8.GetBytes(text));
    });

    private void Try(string name, Action<string> useFile)
    {
        string path = Path.Combine(folder, name);
        try
        {
            useFile(path);
            notices.Worked(path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // Analytics write on every screen, and each write would fail alike.
            notices.Failed(path, $"{path} cannot be used: {PlainFile.Reason(fault)}.");
        }
    }
}
