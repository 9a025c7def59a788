/*
 * Collects pairs of the symbol meant and the symbol recognised, and works out from them the
 * accuracy, the share for one symbol and a printable table.
 */
namespace Zorbit.Playtest;

/// <summary>Counts what the strokes meant as each symbol were taken for.</summary>
public sealed class ConfusionTable
{
    private const int ColumnWidth = 15;

    /// <summary>
    /// A null Taken means that the stroke was taken for no symbol; it counts as a miss and is
    /// printed as "nothing".
    /// </summary>
    private readonly List<(InputGestureType Meant, InputGestureType? Taken)> results = [];

    public int Count => results.Count;

    public IEnumerable<InputGestureType> Symbols => results.Select(result => result.Meant).Distinct().Order();

    /// <summary>
    /// Before the first Add this is 0 / 0 in floating point, so NaN and no exception.
    /// </summary>
    public float Accuracy => results.Count(result => result.Taken == result.Meant) / (float)results.Count;

    /// <summary>
    /// Throws for a symbol that was never meant, because Average has no value for an empty
    /// sequence.
    /// </summary>
    public float ShareOf(InputGestureType symbol) =>
        results.Where(result => result.Meant == symbol).Average(result => result.Taken == symbol ? 1f : 0);

    public void Add(InputGestureType meant, InputGestureType? taken) => results.Add((meant, taken));

    /// <summary>A row for each symbol meant, and a column for each outcome.</summary>
    public IEnumerable<string> Lines()
    {
        // False sorts before true, so the null outcome becomes the last column before the share.
        var outcomes = results.Select(result => result.Taken).Distinct().OrderBy(taken => (taken is null, taken)).ToList();
        yield return Line("drawn \\ taken", [.. outcomes.Select(taken => taken?.ToString() ?? "nothing"), "share"]);
        foreach (var row in results.GroupBy(result => result.Meant, result => result.Taken).OrderBy(row => row.Key))
        {
            var counts = outcomes.Select(outcome => row.Count(taken => taken == outcome))
                .Select(count => count == 0 ? "." : $"{count}");
            yield return Line($"{row.Key}", [.. counts, $"{ShareOf(row.Key):0.000}"]);
        }
    }

    private static string Line(string head, string[] cells) =>
        head.PadRight(ColumnWidth) + string.Concat(cells.Select(cell => cell.PadLeft(ColumnWidth)));
}
