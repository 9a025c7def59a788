namespace Zorbit.Platform.Assets;

/// <summary>The source text of a shader.</summary>
public sealed class Shader(string name, string source) : AssetData(name)
{
    public string Source { get; } = source;
}
