/*
 * Finds the command named by the first word and runs it here, or passes its words to a published
 * build when --program is given. Exit code 2 means a wrong command line and 1 a failure that is
 * reported by its message alone; otherwise the command's own code is returned.
 */
using System.Globalization;
using Zorbit.Desktop;

namespace Zorbit.Playtest;

/// <summary>Reads the command line and runs the command it names, here or inside a published build.</summary>
public static class Tool
{
    /// <summary>Returns the exit code.</summary>
    public static int Run(string[] words)
    {
        // Set before anything is parsed or printed, and for new threads too, so that 0.5 is read
        // and written with a point on every machine.
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        var commands = Discovery.AllOf<IPlaytestCommand>().OrderBy(command => command.Name).ToList();
        // Without any word FirstOrDefault gives null, which matches no command, so the list of
        // commands is printed.
        if (commands.Find(command => command.Name == words.FirstOrDefault()) is not { } chosen)
        {
            Console.Error.WriteLine($"Usage: playtest COMMAND [{PublishedProgram.Option} PATH]");
            foreach (var command in commands)
                Console.Error.WriteLine($"\n  {command.Name} {command.Usage}\n      {command.Summary}");
            return 2;
        }

        try
        {
            // --program is taken out first, because Arguments checks the remaining options against
            // the command's own usage.
            var (program, others) = PublishedProgram.Take(words[1..]);
            return program is null ? chosen.Run(new Arguments(others, chosen.Usage)) : PublishedProgram.Run(program, [chosen.Name, .. others]);
        }
        catch (UsageException fault)
        {
            Console.Error.WriteLine($"{fault.Message}\nUsage: playtest {chosen.Name} {chosen.Usage}");
            return 2;
        }
        catch (Exception fault) when (fault is PlaytestException or LaunchException or ContentException)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }
}
