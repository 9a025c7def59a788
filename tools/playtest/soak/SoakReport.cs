namespace Zorbit.Playtest;

/// <summary>What a soak has seen. Each distinct error is printed when first met, with the moves that led to it.</summary>
public sealed class SoakReport(TextWriter output)
{
    private const int MovesShown = 12;

    private readonly Queue<string> lastMoves = [];
    private readonly SortedDictionary<string, int> visits = new(StringComparer.Ordinal);
    private readonly HashSet<string> errors = [];

    public bool TracesMoves { get; init; }

    /// <summary>The game time played so far.</summary>
    public double Seconds { get; set; }

    public IReadOnlyCollection<string> Errors => errors;

    private string Timestamp => $"[{TimeSpan.FromSeconds(Seconds):h\\:mm\\:ss\\.f}]";

    public void Note(string move)
    {
        string line = $"{Timestamp} {move}";
        if (TracesMoves)
            output.WriteLine(line);
        lastMoves.Enqueue(line);
        if (lastMoves.Count > MovesShown)
            lastMoves.Dequeue();
    }

    public void Visit(string screen) => visits[screen] = visits.GetValueOrDefault(screen) + 1;

    public void Fail(string error)
    {
        if (!errors.Add(error))
            return;
        output.WriteLine($"{Timestamp} ERROR {error}");
        foreach (string move in lastMoves)
            output.WriteLine($"    after {move}");
        output.WriteLine($"    showing {string.Join(" | ", OnScreen.Texts)}");
    }

    public void PrintSummary()
    {
        foreach (var (screen, count) in visits)
            output.WriteLine($"reached {screen} {count}");
        foreach (string screen in ScreenState.AllNames.Except(visits.Keys).Order(StringComparer.Ordinal))
            output.WriteLine($"missed {screen}");
        output.WriteLine($"minutes {Seconds / 60:0.0}");
        output.WriteLine($"errors {errors.Count}");
    }
}
