namespace Zorbit.Desktop;

/// <summary>Service files that last as long as this object does.</summary>
public sealed class MemoryServiceFiles : IServiceFiles
{
    private readonly Dictionary<string, string> texts = [];

    public string Read(string name) => texts.GetValueOrDefault(name, "");

    public void Write(string name, string text) => texts[name] = text;

    public void Append(string name, string text) => texts[name] = Read(name) + text;
}
