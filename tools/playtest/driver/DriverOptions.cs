namespace Zorbit.Playtest;

/// <summary>The world that a driven game wakes up in. The same options always give the same game.</summary>
public sealed record DriverOptions
{
    public IDriverHost Host { get; init; } = new HeadlessHost();

    public int Seed { get; init; } = 1;

    /// <summary>By default an ordinary morning, far from the year's end and its event.</summary>
    public DateTime Now { get; init; } = new(2027, 3, 10, 9, 30, 0);

    /// <summary>The device's time zone; <see cref="Now"/> is in universal time whatever it is.</summary>
    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    public int FramesPerSecond { get; init; } = 60;

    public ISaveFile SaveFile { get; init; } = new MemorySaveFile();

    public Settings Settings { get; init; } = Settings.Load();

    /// <summary>How late the stand-in store and video answer; by default as the settings say.</summary>
    public Zorbit.Desktop.AnswerDelays? AnswerDelays { get; init; }

    /// <summary>Lets a test put a service of its own in the place of a stand-in.</summary>
    public Func<OutsideServices, OutsideServices> SwapServices { get; init; } = services => services;

    /// <summary>Hears every line of the log, as the real program's log file does.</summary>
    public Action<LogLevel, string>? LogSink { get; init; }

    /// <summary>Whether a logged error throws at the end of its frame.</summary>
    public bool StopsOnError { get; init; } = true;
}
