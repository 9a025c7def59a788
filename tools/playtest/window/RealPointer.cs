namespace Zorbit.Playtest;

/// <summary>Works the X server's own mouse and keyboard through xdotool, over a game window that has no letterbox.</summary>
public sealed class RealPointer
{
    private string? window;
    private Vector2 windowSize;
    private (int X, int Y)? last;

    public void Send(InputEvent inputEvent) => Xdotool(inputEvent switch
    {
        InputEvent.Move move => MoveTo(move.Position),
        InputEvent.Button button => [.. MoveTo(button.Position), button.IsDown ? "mousedown" : "mouseup", "1"],
        InputEvent.Wheel wheel => ["click", "--repeat", $"{MathF.Abs(wheel.Notches):0}", wheel.Notches > 0 ? "4" : "5"],
        InputEvent.Typed typed => ["type", "--", typed.Text],
        InputEvent.Back => ["key", "Escape"],
        _ => throw new PlaytestException($"A real pointer cannot send {inputEvent}."),
    });

    /// <summary>Clicks in one go of the tool, which keeps the time between clicks itself while the game runs on.</summary>
    public Task ClickRepeatedly(Vector2 reference, int clicks, float secondsApart)
    {
        int millisecondsApart = Maths.RoundToInt(secondsApart * 1000);
        string[] words = [.. MoveTo(reference), "click", "--repeat", $"{clicks}", "--delay", $"{millisecondsApart}", "1"];
        return Task.Run(() => Xdotool(words));
    }

    private static string Xdotool(params string[] words) => X11.Run("xdotool", words);

    /// <summary>Only the first move is absolute: the window does not see those while a button is down.</summary>
    private string[] MoveTo(Vector2 reference)
    {
        window ??= FindWindow();
        var share = new Vector2(reference.X / Viewport.PixelWidth, 1 - reference.Y / Viewport.PixelHeight);
        var (x, y) = (Maths.RoundToInt(share.X * windowSize.X), Maths.RoundToInt(share.Y * windowSize.Y));
        string[] words = last is { } from
            ? ["mousemove_relative", "--", $"{x - from.X}", $"{y - from.Y}"]
            : ["mousemove", "--window", window, $"{x}", $"{y}"];
        last = (x, y);
        return words;
    }

    private string FindWindow()
    {
        string id = X11.FindGameWindow() ?? throw new PlaytestException("The game's window is not shown.");
        var geometry = Xdotool("getwindowgeometry", "--shell", id).Split('\n').Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        windowSize = new Vector2(geometry["WIDTH"], geometry["HEIGHT"]);
        Xdotool("windowfocus", id);
        return id;
    }
}
