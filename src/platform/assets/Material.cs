namespace Zorbit.Platform.Assets;

/// <summary>A shader with the colours that it is given.</summary>
public sealed class Material(Shader shader) : AssetData(shader.Name)
{
    public Shader Shader { get; } = shader;

    public Color Color { get; set; } = Color.White;

    /// <summary>The shader's further colour properties, by name.</summary>
    public Dictionary<string, Color> Colors { get; private init; } = [];

    public Material Copy() => new(Shader) { Color = Color, Colors = new(Colors) };
}
