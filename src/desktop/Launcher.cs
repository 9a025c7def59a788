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
            string message = $"{ZorbitGame.Title} cannot start. {fault.Message}";
            Console.Error.WriteLine(message);
            if (options.ShowsFaultInAWindow)
                Sdl.ShowError(ZorbitGame.Title, message);
            return 1;
        }
    }

    private static void Play(LaunchOptions options)
    {
        WarmUp.ForFirstFrame();
        using var save = new SaveFile(options.DataFolder);
        using var log = new LogFile(options.DataFolder);
        var soundBank = new SoundBank();
        var sound = new SoundPlayer(soundBank);
        // A window of a given size is a measurement's, which neither reads nor keeps a place.
        var last = options.WindowHeight is null ? PlacementFile.Load(options.DataFolder) : null;
        using var window = OpenWindowDuring(options, last, () => ZorbitGame.Start(new EngineHost
        {
            Time = options.Time,
            Seed = options.Seed,
            Settings = Settings.Load(options.DataFolder),
            SaveFile = save,
            Sound = sound,
            Services = LocalServices.Create(
                new DiskServiceFiles(options.DataFolder), SystemBrowser.Open, new DesktopDevice(), options.AnswerDelays),
            LogSink = log.Write,
        }));
        window.FirstFrameShown += WarmUp.ForTheRest;
        window.FirstFrameShown += () => soundBank.Open(firstMusic: "music_home");
        try
        {
            window.Play(AfterFrame);
        }
        finally
        {
            soundBank.Close();
            if (window.Placement is { } placement)
                PlacementFile.Save(options.DataFolder, placement);
        }

        void AfterFrame()
        {
            sound.Advance(Clock.DeltaTime);
            options.AfterFrame?.Invoke();
        }
    }

    /// <summary>The content is read while the window opens. If both fail, the content's fault is the one reported.</summary>
    private static GameWindow OpenWindowDuring(LaunchOptions options, WindowPlacement? last, Action startGame)
    {
        Task starting = Task.Run(startGame);
        GameWindow? window = null;
        try
        {
            return window = GameWindow.Open(options.WindowHeight, options.Probe, last);
        }
        finally
        {
            if (Task.WaitAny(starting) == 0 && starting.IsFaulted)
                window?.Dispose();
            starting.GetAwaiter().GetResult();
        }
    }
}
