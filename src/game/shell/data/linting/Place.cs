using System.Runtime.CompilerServices;

/// <summary>A row of a table, or an entry of the level design, against whose columns faults are reported.</summary>
internal readonly struct Place(int index, Action<string, string> report)
{
    public int Index => index;

    /// <summary>The column is named after the member passed, so <c>at.Cell(row.Speed)</c> reports against "Speed".</summary>
    public Cell<T> Cell<T>(T value, [CallerArgumentExpression(nameof(value))] string member = "") =>
        new(value, this, member[(member.LastIndexOf('.') + 1)..]);

    public void Report(string column, string problem) => report(column, problem);
}
