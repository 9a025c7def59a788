namespace Zorbit.Playtest;

/// <summary>The world that a driven game wakes up in. The same options always give the same game.</summary>
public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>By default an ordinary morning, far from the year's end and its event.</summary>
    public DateTime Now { get; init; } = new(2027, 3, 10, 9, 30, 0);

    public int FramesPerSecond { get; init; } = 60;

    public ISaveFile SaveFile { get; init; } = new MemorySaveFile();

    public Settings Settings { get; init; } = Settings.Load();

    /// <summary>Whether a logged error throws at the end of its frame.</summary>
    public bool StopsOnError { get; init; } = true;
}
