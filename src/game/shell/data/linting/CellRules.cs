/*
 * Checks a number, a list or a whole column against one rule and reports a breach through the
 * cell's Require. The rules extend Cell, so the place and column in a report come from the cell,
 * and a rule supplies only its condition and message. Each returns the outcome, which lets a
 * caller make further checks depend on it. The rules about list entries run through Each.
 */
using System.Collections;
using System.Text;

/// <summary>The rules about numbers and lists that many columns share; each tells whether it holds.</summary>
internal static class CellRules
{
    public static bool AtLeast<T>(this Cell<T> cell, T least) where T : INumber<T> =>
        cell.Require(cell.Value >= least, $"{cell.Value} must be {least} or more");

    public static bool Above<T>(this Cell<T> cell, T bound) where T : INumber<T> =>
        cell.Require(cell.Value > bound, $"{cell.Value} must be above {bound}");

    /// <summary>
    /// Both ends are allowed: from 1 to 5 accepts 1 and 5.
    /// </summary>
    public static bool Between<T>(this Cell<T> cell, T least, T most) where T : INumber<T> =>
        cell.Require(cell.Value >= least && cell.Value <= most, $"{cell.Value} must be from {least} to {most}");

    public static bool HasExactly<T>(this Cell<T> list, int count) where T : ICollection =>
        list.Require(list.Value.Count == count, $"has {list.Value.Count} entries and needs exactly {count}");

    public static bool HasAtLeast<T>(this Cell<T> list, int count) where T : ICollection =>
        list.Require(list.Value.Count >= count, $"has {list.Value.Count} entries and needs at least {count}");

    public static bool HasAtMost<T>(this Cell<T> list, int count) where T : ICollection =>
        list.Require(list.Value.Count <= count, $"has {list.Value.Count} entries and may have at most {count}");

    /// <summary>
    /// Stops at the first bad entry, so a list gives at most one report per rule. An empty list
    /// passes; HasAtLeast is the rule that demands entries.
    /// </summary>
    public static bool Each<T>(this Cell<T[]> list, Func<T, bool> holds, string problem) =>
        list.Value.All(entry => list.Require(holds(entry), $"{entry} {problem}"));

    public static bool EachAtLeast<T>(this Cell<T[]> list, T least) where T : INumber<T> =>
        list.Each(entry => entry >= least, $"must be {least} or more");

    public static bool EachBetween<T>(this Cell<T[]> list, T least, T most) where T : INumber<T> =>
        list.Each(entry => entry >= least && entry <= most, $"must be from {least} to {most}");

    /// <summary>For a column taken whole: each of the wanted values is in some row.</summary>
    public static bool Includes<T>(this Cell<T[]> column, IEnumerable<T> wanted) =>
        wanted.All(value => column.Require(column.Value.Contains(value), $"no row has {value}"));

    /// <summary>A text whose placeholders can all be filled from that many values.</summary>
    public static bool IsFormat(this Cell<string> cell, string text, int valueCount)
    {
        try
        {
            // The count is the highest placeholder number plus one, not the number of
            // placeholders: "{0} {2}" needs 3 values and is reported when it gets 2.
            int needed = CompositeFormat.Parse(text).MinimumArgumentCount;
            return cell.Require(needed <= valueCount, $"\"{text}\" asks for {needed} values and gets {valueCount}");
        }
        catch (FormatException)
        {
            // Parse throws on a malformed text, such as one with an unclosed brace; catching it
            // turns the failure into an ordinary report.
            return cell.Require(false, $"\"{text}\" has a broken placeholder");
        }
    }
}
