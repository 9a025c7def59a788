namespace Orvel.Utils.Diagnostics;

/// <summary>A destination for the entries that pass the logger's mask.</summary>
public interface ILogAppender
{
    void AddLogMessage(LogEntry logEntry);
}
