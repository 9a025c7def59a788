using Zorbit.Desktop;

namespace Zorbit.Playtest;

/// <summary>The real game in the real window, on a save, date and seed of one's choosing.</summary>
public sealed class PlayCommand : IPlaytestCommand
{
    public string Name => "play";

    public string Usage => "[--save DIR] [--now DATE] [--seed N]";

    public string Summary => "Opens the game's window. Without --save it starts from an empty save in a temporary folder.";

    public int Run(Arguments arguments) => Launcher.Run(new LaunchOptions
    {
        DataFolder = arguments.Text("--save") ?? Directory.CreateTempSubdirectory("zorbit-").FullName,
        Time = arguments.Value<DateTime>("--now") is { } now ? new ShiftedTime(now) : TimeProvider.System,
        Seed = arguments.Value<int>("--seed"),
    });
}
