using System.Globalization;

namespace Orvel.Utils.Diagnostics;

/// <summary>The framework's log: holds entries back until started, then hands those in its mask to the appenders.</summary>
public sealed class Logger
{
    private readonly List<ILogAppender> logAppenders = [];
    private List<LogEntry>? pendingEntries;
    private bool started;

    public Logger() => Service.Set(this);

    /// <summary>The levels that reach the appenders; none until the owner chooses some.</summary>
    public LogLevel ErrorLevels { get; set; }

    public void AddAppender(ILogAppender appender)
    {
        ArgumentNullException.ThrowIfNull(appender);
        logAppenders.Add(appender);
    }

    public void Start() => Start(logAppenders);

    /// <summary>Starts writing to the logger's own appenders, joined by the engine's log if the given list is empty.</summary>
    public void Start(List<ILogAppender> appenders)
    {
        if (appenders.Count == 0)
            AddAppender(new EngineLogAppender());
        started = true;
        pendingEntries?.ForEach(ProcessEntry);
        pendingEntries = null;
    }

    public void Debug(string message) => Write(message, LogLevel.Debug);

    public void Warn(string message) => Write(message, LogLevel.Warn);

    public void Error(string message) => Write(message, LogLevel.Error);

    public void DebugFormat(string message, params object?[] args) => Debug(Format(message, args));

    public void WarnFormat(string message, params object?[] args) => Warn(Format(message, args));

    public void ErrorFormat(string message, params object?[] args) => Error(Format(message, args));

    private static string Format(string message, object?[] args)
    {
        ArgumentNullException.ThrowIfNull(message);
        return string.Format(CultureInfo.InvariantCulture, message, args);
    }

    private void Write(string message, LogLevel level)
    {
        ArgumentNullException.ThrowIfNull(message);
        ProcessEntry(new LogEntry(message, level));
    }

    private void ProcessEntry(LogEntry entry)
    {
        entry.Timestamp = Clock.UtcNow;
        if (!started)
        {
            (pendingEntries ??= []).Add(entry);
            return;
        }

        if ((ErrorLevels & entry.Level) == LogLevel.None)
            return;
        foreach (ILogAppender appender in logAppenders)
            appender.AddLogMessage(entry);
    }
}
