namespace Zorbit.Platform;

/// <summary>One of each outside service; any that the host leaves out is simply unavailable.</summary>
public sealed record OutsideServices
{
    public IStoreService Store { get; init; } = NoService.Instance;

    public IRewardedVideo Videos { get; init; } = NoService.Instance;

    public IGamesPlatform Games { get; init; } = NoService.Instance;

    public IAnalytics Analytics { get; init; } = NoService.Instance;

    public IReminders Reminders { get; init; } = NoService.Instance;

    public ILinkOpener Links { get; init; } = NoService.Instance;

    public IDevice Device { get; init; } = NoService.Instance;
}
