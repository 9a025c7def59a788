namespace Zorbit.Desktop;

/// <summary>Puts the game, its save, its log and its window together, and runs them until the window closes.</summary>
public static class Launcher
{
    /// <summary>Returns the process's exit code.</summary>
    public static int Run(LaunchOptions options)
    {
        try
        {
            Play(options);
            return 0;
        }
        catch (Exception fault) when (fault is LaunchException or ContentException)
        {
            Console.Error.WriteLine($"{ZorbitGame.Title} cannot start. {fault.Message}");
            return 1;
        }
    }

    private static void Play(LaunchOptions options)
    {
        SvgLibrary.WarmUpInBackground();
        using var save = new SaveFile(options.DataFolder);
        using var log = new LogFile(options.DataFolder);
        ZorbitGame.Start(new EngineHost
        {
            Time = options.Time,
            Seed = options.Seed,
            Settings = Settings.Load(options.DataFolder),
            SaveFile = save,
            Services = LocalServices.Create(new DiskServiceFiles(options.DataFolder), SystemBrowser.Open, new DesktopDevice()),
            LogSink = log.Write,
        });
        using var window = GameWindow.Open(options.WindowHeight, options.Probe);
        window.Play(options.AfterFrame);
    }
}
