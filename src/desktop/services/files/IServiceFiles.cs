namespace Zorbit.Desktop;

/// <summary>The small text files that the stand-in services keep.</summary>
public interface IServiceFiles
{
    /// <summary>A missing file reads as empty.</summary>
    string Read(string name);

    void Write(string name, string text);

    void Append(string name, string text);
}
