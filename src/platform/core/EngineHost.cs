namespace Zorbit.Platform;

/// <summary>What the engine needs from the program around it. The defaults keep everything in memory and in silence.</summary>
public sealed record EngineHost
{
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>The seed of all chance, or null for a different game every time.</summary>
    public int? Seed { get; init; }

    public Settings Settings { get; init; } = Settings.Load();

    public ISaveFile SaveFile { get; init; } = new MemorySaveFile();

    public ISoundOutput? Sound { get; init; }

    public OutsideServices Services { get; init; } = new();

    public Action<LogLevel, string>? LogSink { get; init; }
}
