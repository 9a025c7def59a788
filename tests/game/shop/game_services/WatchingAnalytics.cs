/*
 * Wraps another analytics service, passes each call on to it and, for events, first records the
 * value that the given function reads.
 */
namespace Zorbit.Tests;

/// <summary>An analytics service that notes what the save held whenever it was told of an event.</summary>
public sealed class WatchingAnalytics(IAnalytics analytics, Func<int> watched) : IAnalytics
{
    public List<(string Event, int Stored)> Seen { get; } = [];

    public AnalyticsStatus CheckDependencies() => analytics.CheckDependencies();

    public void RepairDependencies(Action finished) => analytics.RepairDependencies(finished);

    public void EnableCollection() => analytics.EnableCollection();

    public void SetUserProperty(string name, string value) => analytics.SetUserProperty(name, value);

    public void LogEvent(string name, params ReadOnlySpan<(string Name, int Value)> parameters)
    {
        // The value is read before the event is passed on, so Seen shows what was stored when the
        // game made the call.
        Seen.Add((name, watched()));
        analytics.LogEvent(name, parameters);
    }

    public void SetCurrentScreen(string name, string screenClass) => analytics.SetCurrentScreen(name, screenClass);
}
