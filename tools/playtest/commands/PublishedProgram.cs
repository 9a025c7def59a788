using System.Diagnostics;
using System.Text.Json;

namespace Zorbit.Playtest;

/// <summary>
/// A published build of the game, inside which a command can run: the runtime starts this tool as the program's startup hook,
/// so that the command plays the build's own compiled code, runtime, native libraries and content, in place of its entry point.
/// </summary>
public static class PublishedProgram
{
    public const string Option = "--program";

    private const string HookVariable = "DOTNET_STARTUP_HOOKS";
    private const string CommandVariable = "ZORBIT_PLAYTEST_COMMAND";

    /// <summary>The published program that this process is, when the tool runs inside one.</summary>
    private static string? current;

    /// <summary>Takes <c>--program PATH</c> out of a command's words. The path is the program or the folder that holds it.</summary>
    public static (string? Program, string[] Others) Take(string[] words)
    {
        int at = Array.IndexOf(words, Option);
        if (at < 0)
            return (null, words);
        if (at + 1 >= words.Length)
            throw new UsageException($"{Option} needs a value.");
        string path = Path.GetFullPath(words[at + 1]);
        string program = Directory.Exists(path) ? Path.Combine(path, OperatingSystem.IsWindows() ? "Zorbit.exe" : "Zorbit") : path;
        return File.Exists(program)
            ? (program, [.. words[..at], .. words[(at + 2)..]])
            : throw new UsageException($"There is no program at {program}.");
    }

    /// <summary>Runs a command inside the program, which shares this console, and returns its exit code.</summary>
    public static int Run(string program, string[] words)
    {
        using var process = Process.Start(StartInfo(program, words))!;
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Starts the tool anew: inside the same published program if this process is one, or else on its own.</summary>
    public static ProcessStartInfo StartAgain(string[] words) => current is { } program
        ? StartInfo(program, words)
        : new ProcessStartInfo(Path.ChangeExtension(typeof(Tool).Assembly.Location, OperatingSystem.IsWindows() ? ".exe" : null), words);

    /// <summary>The command that the tool was started with as a startup hook. Nothing that the game starts inherits it.</summary>
    internal static string[]? TakeCommand()
    {
        if (Environment.GetEnvironmentVariable(CommandVariable) is not { } words)
            return null;
        Environment.SetEnvironmentVariable(CommandVariable, null);
        Environment.SetEnvironmentVariable(HookVariable, null);
        current = Environment.ProcessPath;
        return JsonSerializer.Deserialize<string[]>(words);
    }

    private static ProcessStartInfo StartInfo(string program, string[] words) => new(program)
    {
        Environment =
        {
            [HookVariable] = typeof(PublishedProgram).Assembly.Location,
            [CommandVariable] = JsonSerializer.Serialize(words),
        },
    };
}
