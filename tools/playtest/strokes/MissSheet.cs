/*
 * Collects mistaken strokes as cells of an SVG grid. Add reads the recogniser's debug state and
 * appends one group to a shared list; Save then puts the groups over a background and writes the
 * file. Call Add before the recogniser takes another stroke, or the cell shows the wrong one.
 */
using System.Xml.Linq;

namespace Zorbit.Playtest;

/// <summary>A picture of the strokes that were mistaken (green), each over the template that was nearest (yellow).</summary>
public sealed class MissSheet
{
    private const int Columns = 8;
    private const int CellPixels = 200;
    private const float CloudPixels = 130;
    private const float gizmoSphereRadius = 0.01f;

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly List<XElement> cells = [];

    /// <summary>Adds the recogniser's last stroke.</summary>
    public void Add(InputGestureType meant, PointCloudRecognizer recognizer)
    {
        // Without both a gesture and a matched template there is nothing to compare, so the miss
        // gets no cell.
        if (recognizer is not { debugLastGesture: { } gesture, debugLastMatchedTemplate: { } template })
            return;

        // The count before adding is the new cell's index: with 8 cells present, the ninth centres
        // on (100, 300), first in the second row.
        var middle = new Vector2(cells.Count % Columns + 0.5f, cells.Count / Columns + 0.5f) * CellPixels;
        var caption = Element("text", ("y", CellPixels * 0.46f), ("fill", "white"), ("font-size", 10), ("text-anchor", "middle"));
        caption.Value = $"{meant} ~ {template.Source.Name} {gesture.MatchScore:0.00}";
        cells.Add(Element("g", ("transform", $"translate({middle.X} {middle.Y})")));
        cells[^1].Add(Dots(template.Points, "yellow"), Dots(gesture.NormalizedPoints, "lime"), caption);
    }

    public void Save(string path)
    {
        var sheet = Element("svg", ("width", Columns * CellPixels), ("height", (cells.Count / Columns + 1) * CellPixels));
        // The rectangle goes first to lie beneath the cells, and having no fill it takes SVG's
        // default black.
        sheet.Add(Element("rect", ("width", "100%"), ("height", "100%")), cells);
        sheet.Save(path);
    }

    /// <summary>
    /// Y is negated because SVG's y axis points down.
    /// </summary>
    private static IEnumerable<XElement> Dots(List<PointCloudGesture.Point> cloud, string colour) =>
        from point in cloud
        let place = point.Position * CloudPixels
        select Element("circle", ("cx", place.X), ("cy", -place.Y), ("r", 2 * gizmoSphereRadius * CloudPixels), ("fill", colour));

    private static XElement Element(string name, params (string Name, object Value)[] attributes) =>
        new(Svg + name, attributes.Select(attribute => new XAttribute(attribute.Name, attribute.Value)));
}
