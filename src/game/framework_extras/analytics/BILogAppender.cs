using Orvel.Utils.Diagnostics;
using LogLevel = Orvel.Utils.Diagnostics.LogLevel;

namespace Orvel.Externals.BI;

/// <summary>Passes warnings and errors on to the registered <see cref="BILoggingController"/>, if there is one.</summary>
public sealed class BILogAppender : ILogAppender
{
    public void AddLogMessage(LogEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        if (entry.Level != LogLevel.Debug)
            Service.Find<BILoggingController>()?.TrackError(entry.Level, entry.Message);
    }
}
