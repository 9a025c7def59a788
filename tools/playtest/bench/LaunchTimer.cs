/*
 * Measures a launch from process start to the first frame whose pixels are done. TimeNewProcess
 * starts the program again with the option and reads the figure from its output. TimeThisProcess
 * runs the game with the timer as its probe, and Presented takes the time and quits.
 */
using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Zorbit.Desktop;

namespace Zorbit.Playtest;

/// <summary>Times a new player's launch, from the start of a process that does nothing else to its first frame.</summary>
public sealed class LaunchTimer : IFrameProbe
{
    public const string Option = "--launch-only";

    private double milliseconds = double.NaN;

    public static double TimeThisProcess()
    {
        var timer = new LaunchTimer();
        using var folder = new TemporaryFolder();
        var options = new LaunchOptions { DataFolder = folder.Path, WindowHeight = Platform.Viewport.PixelHeight, Probe = timer };
        // Run returns only once the game has quit, so the figure is read after Presented has set
        // it.
        return Launcher.Run(options) == 0 ? timer.milliseconds : throw new PlaytestException("The game did not start.");
    }

    public static double TimeNewProcess()
    {
        var start = PublishedProgram.StartAgain(["bench", Option]);
        start.RedirectStandardOutput = true;
        using var launch = Process.Start(start)!;
        // Takes the second word of the output: "name 812.5" gives 812.5.
        return launch.StandardOutput.ReadToEnd().Split() is [_, var figure, ..] && double.TryParse(figure, out double result)
            ? result
            : throw new PlaytestException("The launch could not be timed.");
    }

    public void Presented(GraphicsDevice device)
    {
        // A frame shown after the request to quit must not overwrite the first one's time.
        if (Engine.IsQuitRequested)
            return;
        FrameRecorder.AwaitPixels(device);
        milliseconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        Engine.Quit();
    }
}
