namespace Zorbit.Platform;

/// <summary>The engine's log. It keeps the first errors, so that a test can tell a broken game from a still one.</summary>
public static class Log
{
    private const int KeptErrors = 200;

    private static readonly List<string> errors = [];
    private static readonly Lock gate = new();

    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public static event Action<LogLevel, string>? Written;

    public static IReadOnlyList<string> Errors => errors;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception exception) => Error(exception.ToString());

    public static void ClearErrors()
    {
        lock (gate)
            errors.Clear();
    }

    /// <summary>Runs one piece of a frame; an exception is logged and the frame goes on.</summary>
    public static void Guard(Action action) => Guard(action, static run => run());

    public static void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    internal static void Reset(Action<LogLevel, string>? sink)
    {
        ClearErrors();
        Written = sink;
    }

    private static void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            if (level == LogLevel.Error && errors.Count < KeptErrors)
                errors.Add(message);
            Written?.Invoke(level, message);
        }
    }
}
