namespace Zorbit.Playtest;

/// <summary>One question about the tables, answered by play: it prints its figures, and then its goals.</summary>
public abstract class Study
{
    private const int LeastColumnWidth = 6;

    private TextWriter output = TextWriter.Null;
    private int[] columnWidths = [];
    private bool holds;

    public abstract string Name { get; }

    /// <summary>A long study is started first, so that the others can run beside it.</summary>
    public virtual bool IsLong => false;

    protected static GameContent Content => Tuned.Content;

    protected static IEnumerable<int> Zones => Enumerable.Range(0, Content.Zones.dataArray.Length);

    protected IEnumerable<int> Seeds { get; private set; } = [];

    /// <summary>Says whether every goal holds.</summary>
    public bool Run(int seeds, TextWriter report)
    {
        (Seeds, output, holds) = (Enumerable.Range(1, seeds), report, true);
        output.WriteLine($"== {Name} ==");
        Measure();
        return holds;
    }

    protected abstract void Measure();

    protected List<T> OverSeeds<T>(Func<int, T> trial) => [.. Seeds.Select(trial)];

    protected void Table(string title, params string[] headings)
    {
        output.WriteLine(title);
        columnWidths = [.. headings.Select(heading => Math.Max(heading.Length, LeastColumnWidth))];
        Row([.. headings]);
    }

    protected void Row(params object[] cells) => output.WriteLine(string.Concat(
        cells.Zip(columnWidths, (cell, width) => (cell is double number ? $"{number:0}" : $"{cell}").PadLeft(width + 2))));

    protected void Goal(bool isMet, string goal, string measured)
    {
        holds &= isMet;
        output.WriteLine($"{(isMet ? "holds " : "MISSED")} {goal}: {measured}");
    }

    /// <summary>A goal that holds when nothing breaks it.</summary>
    protected void Goal<T>(IEnumerable<T> exceptions, string goal)
    {
        string list = string.Join(", ", exceptions);
        Goal(list == "", goal, list == "" ? "no exceptions" : $"not {list}");
    }
}
