/*
 * Writes analytics calls as lines of a size-bounded text log; the dependency calls write nothing
 * and succeed at once.
 */
namespace Zorbit.Desktop;

/// <summary>Analytics that go no further than a log beside the save.</summary>
public sealed class LocalAnalytics(BoundedLog log) : IAnalytics
{
    public const string FileName = "analytics.txt";

    public AnalyticsStatus CheckDependencies() => AnalyticsStatus.Available;

    /// <summary>
    /// Calls back before it returns, so the caller's state must be ready by then.
    /// </summary>
    public void RepairDependencies(Action finished) => finished();

    public void EnableCollection() => log.Add("start");

    public void SetUserProperty(string name, string value) => log.Add($"property {name}={value}");

    /// <summary>
    /// LINQ cannot enumerate a span, hence the array; "win" with ("level", 3) is logged as "event
    /// win level=3".
    /// </summary>
    public void LogEvent(string name, params ReadOnlySpan<(string Name, int Value)> parameters) =>
        log.Add($"event {name}" + string.Concat(parameters.ToArray().Select(pair => $" {pair.Name}={pair.Value}")));

    public void SetCurrentScreen(string name, string screenClass) => log.Add($"screen {screenClass}/{name}");
}
