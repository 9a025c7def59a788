using System.Globalization;

namespace Orvel.Utils.Diagnostics;

/// <summary>Turns an entry into one line of text and leaves the writing to a subclass.</summary>
public abstract class BaseLogAppender : ILogAppender
{
    protected LogEntry? Entry;

    public virtual void AddLogMessage(LogEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        Entry = entry;
        Trace($"{entry.Timestamp.ToString(CultureInfo.InvariantCulture)} {Enum.GetName(entry.Level)}: {entry.Message}");
    }

    protected abstract void Trace(string formattedMessage);
}
