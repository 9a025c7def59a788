/*
 * Sorts results into one confusion table per writer as Add is called; Lines then reports the
 * writers in ordinal order of name and closes with a summary.
 */
namespace Zorbit.Playtest;

/// <summary>How well each writer's strokes were read, and the mean and the worst of them.</summary>
public sealed class WriterShares
{
    private readonly SortedDictionary<string, ConfusionTable> tables = new(StringComparer.Ordinal);

    public void Add(string writer, InputGestureType meant, InputGestureType? taken)
    {
        if (!tables.TryGetValue(writer, out var table))
            tables[writer] = table = new ConfusionTable();
        table.Add(meant, taken);
    }

    /// <summary>
    /// Writers weigh alike whatever their stroke counts: 0.9 over 10 strokes and 0.5 over 90 give
    /// 0.7. Throws if nothing was added.
    /// </summary>
    public float Mean => tables.Values.Average(table => table.Accuracy);

    public IEnumerable<string> Lines()
    {
        foreach (var (writer, table) in tables)
        {
            var worst = table.Symbols.MinBy(table.ShareOf);
            yield return $"writer {writer}: {table.Accuracy:0.000} of {table.Count}, worst symbol {worst} {table.ShareOf(worst):0.000}";
        }

        var (worstWriter, worstTable) = tables.MinBy(entry => entry.Value.Accuracy);
        yield return $"writers: mean {Mean:0.000}, worst {worstWriter} {worstTable.Accuracy:0.000}";
    }
}
