namespace Zorbit.Playtest;

/// <summary>Proves that the real program reacts to a real pointer.</summary>
public sealed class SmokeCommand : IPlaytestCommand
{
    public string Name => "smoke";

    public string Usage => "[SHOT]";

    public string Summary =>
        "Plays from an empty save to a caught creature, or to a shot of the galleries, in the real window with xdotool.";

    public int Run(Arguments arguments)
    {
        Action<GameDriver> script = arguments.Optional(0) is not { } name
            ? CatchAFirstCreature
            : Shot.All.FirstOrDefault(shot => shot.Name == name)?.Stage
                ?? throw new UsageException($"There is no shot \"{name}\".");
        WindowHost.Play(script, new RealPointer().Send);
        Console.WriteLine(Log.Errors.Count == 0 ? "The game played through with no error." : Log.Errors[0]);
        return Log.Errors.Count == 0 ? 0 : 1;
    }

    private static void CatchAFirstCreature(GameDriver game) => game.ReachFirstBattle().DrawFirstLines();
}
