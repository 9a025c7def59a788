using System.Globalization;
using System.Xml;

namespace Zorbit.Platform;

/// <summary>An SVG file, with the size, pivot and slice borders that its root element states.</summary>
public sealed class Sprite : Picture
{
    public const float ArtPixelsPerUnit = 100;

    /// <summary>Reads the whole file, so that a picture cut short or garbled is found before anything draws it.</summary>
    internal Sprite(string name, string path)
    {
        (Name, Path) = (name, path);
        using var svg = XmlReader.Create(new MemoryStream(ContentFile.ReadAllBytes(path)), new XmlReaderSettings
        {
            DtdProcessing = DtdProcessing.Prohibit,
            XmlResolver = null,
        });
        try
        {
            svg.MoveToContent();
            if (svg.LocalName != "svg")
                throw new ContentException(path, "the whole file", "is not an SVG picture");
            Size = new Vector2(Numbers(svg, "width", 1)[0], Numbers(svg, "height", 1)[0]) / ArtPixelsPerUnit;
            if (svg.GetAttribute("data-pivot") is not null)
                Pivot = new Vector2(Numbers(svg, "data-pivot", 2));
            if (svg.GetAttribute("data-slice") is not null
                && Numbers(svg, "data-slice", 4) is [var left, var top, var right, var bottom])
            {
                BorderMin = new Vector2(left, bottom) / ArtPixelsPerUnit;
                BorderMax = new Vector2(right, top) / ArtPixelsPerUnit;
            }
            while (svg.Read())
            {
            }
        }
        catch (XmlException fault)
        {
            throw new ContentException(path, $"line {fault.LineNumber}, column {fault.LinePosition}", fault.Message.Split(" Line ")[0]);
        }
    }

    public string Name { get; }

    public string Path { get; }

    public override Vector2 Size { get; }

    /// <summary>The point that stands on the object, from (0, 0) at the lower left to (1, 1).</summary>
    public Vector2 Pivot { get; } = new(0.5f);

    /// <summary>The left and bottom borders, which keep their size when the sprite is stretched.</summary>
    public Vector2 BorderMin { get; }

    /// <summary>The right and top borders.</summary>
    public Vector2 BorderMax { get; }

    public bool IsSliced => BorderMin != default || BorderMax != default;

    private float[] Numbers(XmlReader svg, string attribute, int count)
    {
        float[] numbers = [.. (svg.GetAttribute(attribute) ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out float number) ? number : float.NaN)];
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw new ContentException(Path, attribute, $"expected {count} plain number(s)");
    }
}
