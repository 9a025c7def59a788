namespace Zorbit.Playtest;

/// <summary>Lists what is drawn over a text, a symbol tile or a control, on every picture and on a stretch of play.</summary>
public sealed class OverlapsCommand : IPlaytestCommand
{
    private const int DefaultFrames = 3000;

    public string Name => "overlaps";

    public string Usage => "[NAME] [--frames N] [--seed N]";

    public string Summary =>
        "Lists each text, symbol tile or control that something nearer covers, on the pictures whose name holds NAME "
        + "and on N frames of careless play.";

    public int Run(Arguments arguments)
    {
        int frames = arguments.Value<int>("--frames") ?? DefaultFrames;
        if (frames < 0)
            throw new UsageException("The frames must be 0 or more.");

        var survey = new OverlapSurvey();
        foreach (var shot in Shot.All.Where(shot => shot.Name.Contains(arguments.Optional(0) ?? "", StringComparison.Ordinal)))
            survey.Check(shot);
        if (frames > 0)
            survey.Soak(frames, arguments.Value<int>("--seed") ?? 1);
        foreach (string line in survey.Lines)
            Console.WriteLine(line);
        Console.WriteLine($"overlaps {survey.Count}");
        return survey.Count == 0 ? 0 : 1;
    }
}
