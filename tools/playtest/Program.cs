using System.Globalization;
using Zorbit.Desktop;
using Zorbit.Playtest;

CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
var commands = Discovery.AllOf<IPlaytestCommand>().OrderBy(command => command.Name).ToList();
if (commands.Find(command => command.Name == args.FirstOrDefault()) is not { } chosen)
{
    Console.Error.WriteLine("Usage: playtest COMMAND");
    foreach (var command in commands)
        Console.Error.WriteLine($"\n  {command.Name} {command.Usage}\n      {command.Summary}");
    return 2;
}

try
{
    return chosen.Run(new Arguments(args[1..], chosen.Usage));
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
