namespace Zorbit.Desktop;

/// <summary>A file of dated lines that forgets its older half whenever it grows too long.</summary>
public sealed class BoundedLog(IServiceFiles files, string name)
{
    public const int MostCharacters = 64_000;

    private int? length;

    public void Add(string entry)
    {
        string line = $"{Clock.Now:s} {entry}\n";
        length = (length ?? files.Read(name).Length) + line.Length;
        if (length <= MostCharacters)
        {
            files.Append(name, line);
            return;
        }

        string all = files.Read(name) + line;
        string newest = all[(all.IndexOf('\n', Math.Max(0, all.Length - MostCharacters / 2)) + 1)..];
        files.Write(name, newest);
        length = newest.Length;
    }
}
