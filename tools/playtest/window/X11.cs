using System.ComponentModel;
using System.Diagnostics;

namespace Zorbit.Playtest;

/// <summary>The X server's own tools, run from the script's side of the window.</summary>
public static class X11
{
    /// <summary>The game's window, once it is shown, or else null.</summary>
    public static string? FindGameWindow()
    {
        string ids = Run("xdotool", ["search", "--onlyvisible", "--name", $"^{ZorbitGame.Title}$"], mayFail: true);
        return ids == "" ? null : ids.Split('\n')[0];
    }

    /// <summary>Runs a tool to its end, and gives back what it printed.</summary>
    public static string Run(string program, string[] words, bool mayFail = false)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, words) { RedirectStandardOutput = true })!;
            string output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 || mayFail
                ? output.Trim()
                : throw new PlaytestException($"{program} {string.Join(' ', words)} failed.");
        }
        catch (Win32Exception)
        {
            throw new PlaytestException($"{program} is not installed.");
        }
    }
}
