namespace Zorbit.Platform;

/// <summary>Written rhythm: a word for each step, "-" to hold, "." to rest, "+" to join tones and "|" between bars.</summary>
internal sealed class Phrase
{
    private const string Hold = "-";
    private const string Rest = ".";

    private readonly string[] words;

    public Phrase(string text)
    {
        string[][] bars = [.. text.Split('|').Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
        StepsPerBar = bars[0].Length;
        if (bars.FirstOrDefault(bar => bar.Length != StepsPerBar || bar.Length == 0) is { } odd)
            throw new RecipeException(string.Join(' ', odd), "every bar needs as many steps as the first, and at least one");
        words = [.. bars.SelectMany(bar => bar)];
    }

    public int StepsPerBar { get; }

    public int Bars => words.Length / StepsPerBar;

    /// <summary>What sounds, from which step and for how many; repeated or cut to fill the given number of bars.</summary>
    public IEnumerable<(string[] Tones, int Step, int Steps)> Marks(int? bars = null)
    {
        int end = (bars ?? Bars) * StepsPerBar;
        for (int step = 0; step < end; step++)
        {
            if (WordAt(step) is Hold or Rest)
                continue;
            int steps = 1;
            while (step + steps < end && WordAt(step + steps) == Hold)
                steps++;
            yield return (WordAt(step).Split('+'), step, steps);
        }
    }

    private string WordAt(int step) => words[step % words.Length];
}
