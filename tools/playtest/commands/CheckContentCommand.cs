namespace Zorbit.Playtest;

/// <summary>Runs the check that the game makes at its start.</summary>
public sealed class CheckContentCommand : IPlaytestCommand
{
    public string Name => "check-content";

    public string Usage => "[DIR]";

    public string Summary => "Checks the game's content files, or those in DIR, and names each fault.";

    public static IReadOnlyList<ContentException> FaultsIn(string folder)
    {
        // Registers the templates that the level design names.
        ZorbitGame.Reset(new EngineHost());
        return ContentLinter.Check(folder);
    }

    public int Run(Arguments arguments)
    {
        var faults = FaultsIn(arguments.Optional(0) ?? ContentFolder.Root);
        foreach (var fault in faults)
            Console.Error.WriteLine(fault.Message);
        Console.WriteLine(faults.Count == 0 ? "The content is sound." : $"Faults found: {faults.Count}.");
        return faults.Count == 0 ? 0 : 1;
    }
}
