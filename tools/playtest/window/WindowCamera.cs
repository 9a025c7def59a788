using System.Globalization;

namespace Zorbit.Playtest;

/// <summary>
/// Photographs the game's window from the X server's side, every so many seconds of game time and at the start of each
/// stage. The script takes its turn before a frame is drawn, so a picture shows the frame before.
/// </summary>
public sealed class WindowCamera(string folder, float interval)
{
    private string? window;
    private int count;
    private float lastShot = float.NegativeInfinity;
    private string stage = "launch";

    /// <summary>Takes the pictures that fall due as the game plays.</summary>
    public void Follow(GameDriver game) => game.FrameEnded += () =>
    {
        if (Clock.Time - lastShot >= interval)
            Take();
    };

    /// <summary>Names the pictures that follow, and takes the stage's first.</summary>
    public void Reach(string name)
    {
        stage = name;
        Take();
    }

    private void Take()
    {
        if ((window ?? X11.FindGameWindow()) is not { } shown)
            return;
        window = shown;
        lastShot = Clock.Time;
        string seconds = Clock.Time.ToString("0000", CultureInfo.InvariantCulture);
        X11.Run("import", ["-window", shown, Path.Combine(folder, $"{++count:0000}-{seconds}s-{stage}.png")]);
    }
}
