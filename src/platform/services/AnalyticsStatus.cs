namespace Zorbit.Platform;

/// <summary>Whether the analytics service has what it needs to run.</summary>
public enum AnalyticsStatus
{
    Unavailable,
    Available,
}
