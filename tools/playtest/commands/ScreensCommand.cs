/*
 * Stages the chosen shots one after another in a single window and saves a picture of each. Stage
 * turns an exception into text instead of letting it end the run, so one broken shot does not keep
 * the rest from being taken. Failures are counted, and one is enough for the exit code 1.
 */
using Zorbit.Desktop;

namespace Zorbit.Playtest;

/// <summary>Stages every shot of every gallery and photographs it with the real renderer.</summary>
public sealed class ScreensCommand : IPlaytestCommand
{
    public string Name => "screens";

    public string Usage => "DIR [NAME] [--height N]";

    public string Summary => "Writes a PNG of each scene and popup, or of those whose name holds NAME. Needs a display.";

    public int Run(Arguments arguments)
    {
        string folder = Directory.CreateDirectory(arguments.Required(0)).FullName;
        int height = arguments.Value<int>("--height") ?? Viewport.PixelHeight;
        using var window = GameWindow.Open();
        int failures = 0;
        foreach (var shot in Shot.All.Where(shot => shot.Name.Contains(arguments.Optional(1) ?? "", StringComparison.Ordinal)))
        {
            string path = Path.Combine(folder, $"{shot.Name}.png");
            // Staging comes before the capture, and its failure is only held until the picture is
            // saved.
            string? failure = Stage(shot);
            window.Capture(height).SavePng(path);
            // A fault of the staging takes precedence; otherwise the first logged error, if there
            // is one, fails the shot.
            failure ??= Log.Errors.FirstOrDefault();
            Console.WriteLine(failure is null ? path : $"{path} FAILED: {failure}");
            failures += failure is null ? 0 : 1;
        }
        return failures == 0 ? 0 : 1;
    }

    /// <summary>A shot that goes wrong is still taken, since the picture often shows why.</summary>
    private static string? Stage(Shot shot)
    {
        try
        {
            shot.Stage(new GameDriver());
            return null;
        }
        catch (Exception fault)
        {
            // A PlaytestException explains itself by its message; other exceptions are unexpected
            // here, so their type and stack trace are kept.
            return fault is PlaytestException ? fault.Message : fault.ToString();
        }
    }
}
