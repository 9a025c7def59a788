namespace Zorbit.Playtest;

/// <summary>
/// What a soak has seen. Each distinct error is printed when first met, with the moves that led to it, and so is each change
/// of the saved goods that the books cannot match to its cause.
/// </summary>
public sealed class SoakReport(TextWriter output)
{
    private const int MovesShown = 12;

    private readonly Queue<string> lastMoves = [];
    private readonly SortedDictionary<string, int> visits = new(StringComparer.Ordinal);
    private readonly HashSet<string> errors = [];
    private readonly List<string> unbalanced = [];

    public bool TracesMoves { get; init; }

    /// <summary>The game time played so far.</summary>
    public double Seconds { get; set; }

    public IReadOnlyCollection<string> Errors => errors;

    public IReadOnlyList<string> Unbalanced => unbalanced;

    public bool IsClean => errors.Count == 0 && unbalanced.Count == 0;

    /// <summary>Answers of the store or a video that came after their waiting cover would have given up.</summary>
    public int Late { get; private set; }

    /// <summary>What the player was doing: the last move noted, or nothing yet.</summary>
    public string LastMove => lastMoves.LastOrDefault() ?? "before the first move";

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

    public void Unbalance(string change)
    {
        unbalanced.Add(change);
        output.WriteLine($"{Timestamp} UNBALANCED {change}");
    }

    /// <summary>Hears how long an answer of the store or a video took from its request.</summary>
    public void Answered(float seconds)
    {
        if (seconds > BlackCoverManger.SecondsOfPatience)
            Late++;
    }

    public void PrintSummary()
    {
        foreach (var (screen, count) in visits)
            output.WriteLine($"reached {screen} {count}");
        foreach (string screen in ScreenState.AllNames.Except(visits.Keys).Order(StringComparer.Ordinal))
            output.WriteLine($"missed {screen}");
        output.WriteLine($"minutes {Seconds / 60:0.0}");
        output.WriteLine($"errors {errors.Count}");
        output.WriteLine($"unbalanced {unbalanced.Count}");
        output.WriteLine($"late {Late}");
    }
}
