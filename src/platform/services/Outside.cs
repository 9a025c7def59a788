namespace Zorbit.Platform;

/// <summary>The game's way to the services outside it, as the host supplied them.</summary>
public static class Outside
{
    private static OutsideServices services = new();

    public static IStoreService Store => services.Store;

    public static IRewardedVideo Videos => services.Videos;

    public static IGamesPlatform Games => services.Games;

    public static IAnalytics Analytics => services.Analytics;

    public static IReminders Reminders => services.Reminders;

    public static ILinkOpener Links => services.Links;

    public static IDevice Device => services.Device;

    internal static void Reset(OutsideServices supplied) => services = supplied;
}
