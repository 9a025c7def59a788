using System.Text;

namespace Zorbit.Desktop;

/// <summary>Service files beside the save. None of them is worth stopping the game for, so a disk fault is only logged.</summary>
public sealed class DiskServiceFiles(string folder) : IServiceFiles
{
    /// <summary>Far above what the local services write in a long life, and below what would stall the launch.</summary>
    private const int MostBytes = 16 * 1024 * 1024;

    public string Read(string name)
    {
        string text = "";
        Try(name, path => text = File.Exists(path) ? Encoding.UTF8.GetString(PlainFile.ReadAllBytes(path, MostBytes)) : "");
        return text;
    }

    public void Write(string name, string text) => Try(name, path =>
    {
        string draft = path + ".new";
        using (var file = new StreamWriter(PlainFile.CreateAfresh(draft)))
            file.Write(text);
        File.Move(draft, path, overwrite: true);
    });

    public void Append(string name, string text) => Try(name, path => File.AppendAllText(path, text));

    private void Try(string name, Action<string> useFile)
    {
        try
        {
            useFile(Path.Combine(folder, name));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{name} cannot be used: {fault.Message}");
        }
    }
}
