namespace Zorbit.Platform;

/// <summary>Records named events and the screen that the player is on.</summary>
public interface IAnalytics
{
    AnalyticsStatus CheckDependencies();

    void RepairDependencies(Action finished);

    void EnableCollection();

    void SetUserProperty(string name, string value);

    void LogEvent(string name, params ReadOnlySpan<(string Name, int Value)> parameters);

    void SetCurrentScreen(string name, string screenClass);
}
