namespace Orvel.Utils.Diagnostics;

/// <summary>One message on its way from the logger to the appenders.</summary>
public sealed class LogEntry(string message, LogLevel level)
{
    public string Message { get; } = message;

    public LogLevel Level { get; } = level;

    /// <summary>When the logger last handled the entry, in UTC.</summary>
    public DateTime Timestamp { get; set; }
}
