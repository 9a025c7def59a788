using Zorbit.Desktop;

namespace Zorbit.Playtest;

/// <summary>
/// Lists what is drawn over a text, a symbol tile or a control, and the tiles past the screen's edge, on every picture and on
/// a stretch of play; and counts the frames that show a letter which is not made ahead.
/// </summary>
public sealed class OverlapsCommand : IPlaytestCommand
{
    private const int DefaultFrames = 3000;

    public string Name => "overlaps";

    public string Usage => "[NAME] [--frames N] [--seed N] [--pictures DIR]";

    public string Summary =>
        "Lists each text, symbol tile or control that something nearer covers, and each tile past the screen's edge, on the "
        + "pictures whose name holds NAME and on N frames of careless play; with --pictures, photographs each the first time it "
        + "is seen. That needs a display.";

    public int Run(Arguments arguments)
    {
        int frames = arguments.Value<int>("--frames") ?? DefaultFrames;
        if (frames < 0)
            throw new UsageException("The frames must be 0 or more.");

        var survey = new OverlapSurvey();
        using var window = arguments.Text("--pictures") is { } folder ? Photograph(survey, folder) : null;
        foreach (var shot in Shot.All.Where(shot => shot.Name.Contains(arguments.Optional(0) ?? "", StringComparison.Ordinal)))
            survey.Check(shot);
        if (frames > 0)
            survey.Soak(frames, arguments.Value<int>("--seed") ?? 1);
        foreach (string line in survey.Lines)
            Console.WriteLine(line);
        Console.WriteLine($"overlaps {survey.Count}");
        Console.WriteLine($"frames_missing_letters {survey.FramesMissingLetters}");
        return survey.Count == 0 && survey.FramesMissingLetters == 0 ? 0 : 1;
    }

    private static GameWindow Photograph(OverlapSurvey survey, string folder)
    {
        string path = Directory.CreateDirectory(folder).FullName;
        var window = GameWindow.Open();
        survey.FirstSeen += (number, _) => window.Capture().SavePng(Path.Combine(path, $"{number:000}.png"));
        return window;
    }
}
