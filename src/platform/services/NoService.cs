/*
 * Stands in for each outside service that the host does not supply, as the default in
 * OutsideServices. It holds no state, so one shared instance can fill all those roles. Methods
 * with a callback answer before they return, so callers waiting for an answer are not left
 * hanging; the other methods do nothing.
 */
namespace Zorbit.Platform;

/// <summary>What a host without a service answers: it refuses whatever can be refused and drops the rest.</summary>
internal sealed class NoService : IStoreService, IRewardedVideo, IGamesPlatform, IAnalytics, IReminders, ILinkOpener, IDevice
{
    public static readonly NoService Instance = new();

    public bool IsReady => false;

    public bool IsAuthenticated => false;

    public bool IsInternetReachable => false;

    public IReadOnlyCollection<string> InstalledPackages => [];

    /// <summary>
    /// The listener hears the failure during this call, so it must be ready before Start is called.
    /// </summary>
    public void Start(IReadOnlyList<string> consumableIds, IStoreListener listener) =>
        listener.OnInitializeFailed(StoreFailure.PurchasingUnavailable);

    public void Authenticate(Action<bool> answered) => answered(false);

    /// <summary>
    /// Reports Available, so a caller that checks first finds nothing to repair.
    /// </summary>
    public AnalyticsStatus CheckDependencies() => AnalyticsStatus.Available;

    public void RepairDependencies(Action finished) => finished();

    /// <summary>
    /// The listener is dropped and hears no state, so callers should go by IsReady, which stays
    /// false.
    /// </summary>
    public void Start(string applicationKey, VideoListener listener) { }

    public void Fetch() { }

    public void Show(string adTag) { }

    public void ShowTestSuite() { }

    public void Activate() { }

    public void SignOut() { }

    public void ReportProgress(string achievementId, double percent) { }

    public void Increment(string achievementId, int steps) { }

    public void ReportScore(string leaderboardId, int score) { }

    public void ShowAchievements() { }

    public void ShowLeaderboards() { }

    public void EnableCollection() { }

    public void SetUserProperty(string name, string value) { }

    public void LogEvent(string name, params ReadOnlySpan<(string Name, int Value)> parameters) { }

    public void SetCurrentScreen(string name, string screenClass) { }

    public void CancelAll() { }

    public void Schedule(TimeSpan delay, string title, string text, Color iconColor, ReminderIcon icon) { }

    public void Open(string address) { }
}
