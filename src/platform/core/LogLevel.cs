namespace Zorbit.Platform;

/// <summary>How much a line of the log matters.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
