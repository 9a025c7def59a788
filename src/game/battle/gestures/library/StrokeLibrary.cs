/*
 * Turns two JSON files of drawings into what the recognisers compare with: templates numbered by
 * symbol for point clouds, patterns under a text id for the other path. Both come from one lazy
 * query that makes an entry of every variation. The constructor's loops run it, so a faulty
 * drawing stops construction.
 */
using Glyphon;

/// <summary>The drawings that both recognition paths compare strokes with, as read from one content folder.</summary>
public sealed class StrokeLibrary
{
    public StrokeLibrary(string folder)
    {
        string templatesFile = Path.Combine(folder, "strokes", "templates.json");
        foreach (var (symbol, name, strokes) in Read<InputGestureType>(templatesFile))
        {
            if (!GameTools.inputToPossibleGestures.ContainsKey(symbol))
                throw new ContentException(templatesFile, name, $"no creature can be hit by {symbol}");
            Templates.Add(new PointCloudGestureTemplate(name, (int)symbol, strokes));
        }

        foreach (var (id, _, strokes) in Read<string>(Path.Combine(folder, "strokes", "patterns.json")))
            Patterns.Add(new GesturePattern { id = id, gesture = GestureData.Of(strokes) });
    }

    public List<PointCloudGestureTemplate> Templates { get; } = [];

    public List<GesturePattern> Patterns { get; } = [];

    /// <summary>
    /// Two widths, three tilts and mirroring make 2 x 3 x 2 = 12 entries, which share one name.
    /// </summary>
    private static IEnumerable<(TKey Key, string Name, List<List<Vector2>> Strokes)> Read<TKey>(string file)
        where TKey : notnull =>
        from entry in JsonFile.Read<Dictionary<TKey, Dictionary<string, StrokeDrawing>>>(file)
        from drawing in entry.Value
        let name = $"{entry.Key} {drawing.Key}"
        from strokes in VariationsOf(drawing.Value, file, name)
        select (entry.Key, name, strokes);

    private static IEnumerable<List<List<Vector2>>> VariationsOf(StrokeDrawing drawing, string file, string name)
    {
        try
        {
            // The path is parsed and the widths are checked during this call, before the lazy
            // part, so their faults are caught here.
            return drawing.Variations();
        }
        catch (FormatException fault)
        {
            throw new ContentException(file, name, fault.Message);
        }
    }
}
