using System.Xml.Linq;

namespace Zorbit.Playtest;

/// <summary>The nine symbols that creatures show, and the strokes that their pictures depict.</summary>
public static class SymbolPictures
{
    private static readonly Dictionary<InputGestureType, Polyline> strokes = GameTools.inputToPossibleGestures.Values
        .SelectMany(symbols => symbols).Distinct().Order().ToDictionary(symbol => symbol, Trace);

    public static IReadOnlyCollection<InputGestureType> All => strokes.Keys;

    /// <summary>The line down the middle of the picture, 1 across and around the origin.</summary>
    public static Polyline StrokeOf(InputGestureType symbol) => strokes[symbol];

    /// <summary>The symbol that a picture on the screen shows, if it is one.</summary>
    public static InputGestureType? ShownBy(Visual visual) =>
        Enum.TryParse((visual as SpriteView)?.SpriteName, out InputGestureType symbol) && strokes.ContainsKey(symbol)
            ? symbol
            : null;

    private static Polyline Trace(InputGestureType symbol)
    {
        var picture = XDocument.Load(ContentFolder.PathOf($"art/symbols/{symbol}.svg"));
        List<Vector2> points = StrokePath.Parse(picture.Descendants().Attributes("d").First().Value).Single();
        var box = Rect.Enclosing(points);
        return new Polyline(points.ConvertAll(point => (point - box.Center) / MathF.Max(box.Width, box.Height)));
    }
}
