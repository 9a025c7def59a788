namespace Orvel.Utils.Diagnostics;

/// <summary>How serious a log entry is; levels combine into the logger's mask.</summary>
[Flags]
public enum LogLevel
{
    None = 0,
    Error = 1,
    Warn = 2,
    Debug = 4,
}
