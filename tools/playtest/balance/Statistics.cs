/*
 * Condenses the trials of a study into a median, a majority or a text such as 3/5.
 */
namespace Zorbit.Playtest;

/// <summary>Sums up the results of several seeds.</summary>
public static class Statistics
{
    public static double Median<T>(this IEnumerable<T> results, Func<T, double> figure)
    {
        // The two middle values are averaged, and coincide for an odd count: 1, 4, 10 gives 4,
        // while 1, 4, 6, 10 gives 5. It needs at least one result.
        double[] sorted = [.. results.Select(figure).Order()];
        return (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2;
    }

    /// <summary>
    /// A tie is not enough: 2 of 4 is false, 3 of 5 is true.
    /// </summary>
    public static bool Mostly(this IReadOnlyCollection<bool> results) => 2 * results.Count(result => result) > results.Count;

    public static string Tally(this IReadOnlyCollection<bool> results) => $"{results.Count(result => result)}/{results.Count}";
}
