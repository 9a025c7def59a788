namespace Orvel.Utils.Diagnostics;

/// <summary>Writes to the registered <see cref="Logger"/>, and nowhere when there is none.</summary>
public static class FrameworkLog
{
    public static void Debug(string message) => Service.Find<Logger>()?.Debug(message);

    public static void Warn(string message) => Service.Find<Logger>()?.Warn(message);

    public static void Error(string message) => Service.Find<Logger>()?.Error(message);
}
