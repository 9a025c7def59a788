namespace game.main;

/// <summary>Shows rewarded videos within a daily limit, and tells each result as an event with the requester's id.</summary>
public sealed class AdsManager
{
    /// <summary>The day of the year on which the day's videos were last refilled.</summary>
    public const string LastRefillKey = "LAST_ADUPDATE";

    private const string AdsLeftKey = "ADLEFT";

    /// <summary>Where a video's rewards open when its requester has gone by the time it is watched.</summary>
    private const int LateRewardsLayer = 0;

    /// <summary>
    /// The requests still waiting for their results, each under the ticket that its video's states come back with. A result
    /// settles its own request and no other, in whatever order the results come; a repeated one finds none and pays nobody.
    /// </summary>
    private readonly Dictionary<string, WaitingVideo> waiting = [];

    private int lastTicket;

    public static int AdsLeft
    {
        get => Store.GetInt(AdsLeftKey, 1);
        private set => Store.SetInt(AdsLeftKey, value);
    }

    public void Initialization()
    {
        Service.Set(this);
        Outside.Videos.Start(Settings.Current.VideoApplicationKey, OnDisplayStateChanged);
        FetchAds();
    }

    /// <summary>Refills the day's videos when a new day has begun, and starts loading one if none is ready.</summary>
    public bool IsAdsAvailable()
    {
        int today = Clock.Now.DayOfYear;
        if (today != Store.GetInt(LastRefillKey, -1))
        {
            Store.SetInt(LastRefillKey, today);
            AdsLeft = Service.Get<DatabaseCenter>().constants.Adslimit;
        }

        if (AdsLeft <= 0)
            return false;
        if (!Outside.Videos.IsReady)
            FetchAds();
        return Outside.Videos.IsReady;
    }

    public void FetchAds() => Outside.Videos.Fetch();

    /// <summary>
    /// The requester takes a watched video's result with <see cref="PurchaseData.TryTake"/> and grants the promise itself.
    /// A result that nobody takes, because it came after its requester had gone, hands the promise over as reward balls.
    /// </summary>
    public void ShowAds(int adsRequestId, List<RewardData> promise) =>
        ShowAds(adsRequestId, promise.Count == 0 ? null : () =>
        {
            GoodsJournal.Earn($"video {adsRequestId} watched to its end after its requester had gone", promise);
            UnopenedRewards.HandOverLate(promise, LateRewardsLayer);
        });

    /// <summary>As above, for a promise that is no reward: <paramref name="keepLate"/> keeps it when nobody takes the result.</summary>
    /// <remarks>
    /// A requester whose video is still awaited gets no second video: it waits for the first one's result, which pays the
    /// promise once, and no more of the day's videos is used.
    /// </remarks>
    public void ShowAds(int adsRequestId, Action? keepLate)
    {
        if (IsWaitingFor(adsRequestId))
        {
            Log.Info($"Request {adsRequestId} still waits for its video's result; no other video is shown for it.");
            return;
        }

        AdsLeft--;
        string ticket = $"request {++lastTicket}";
        waiting[ticket] = new WaitingVideo(adsRequestId, keepLate);
        StorePurchaser.Instance.AnalyticWatchRewardAds();
        Outside.Videos.Show(ticket);
    }

    /// <summary>Whether a video shown for this requester is yet to tell its result.</summary>
    public bool IsWaitingFor(int adsRequestId) =>
        waiting.Values.Any(request => request.adsRequestId == adsRequestId && !request.hasFailed);

    private void OnDisplayStateChanged(string state, string adTag)
    {
        if (state is VideoState.Hide or VideoState.Complete or VideoState.Incomplete)
            FetchAds();

        var events = Service.Get<GameEventCenter>();
        switch (state)
        {
            case VideoState.Show:
                events.Trigger(GameEventType.AdsShow);
                break;
            case VideoState.Hide:
                events.Trigger(GameEventType.AdsHide);
                break;
            case VideoState.Failed when waiting.TryGetValue(adTag, out WaitingVideo? request):
                // A video may still end after failing to show, so the request stays open.
                request.hasFailed = true;
                events.Trigger(GameEventType.AdsFailed, new PurchaseData(request.adsRequestId, false));
                break;
            case VideoState.Complete:
                Answer(adTag, GameEventType.AdsIncentivizedResult_Complete, wasWatched: true);
                break;
            case VideoState.Incomplete:
                Answer(adTag, GameEventType.AdsIncentivizedResult_Incomplete, wasWatched: false);
                break;
        }
    }

    private void Answer(string ticket, GameEventType result, bool wasWatched)
    {
        if (!waiting.Remove(ticket, out WaitingVideo? request))
        {
            if (wasWatched)
                GoodsJournal.Lost("a video watched to its end, with no request waiting for it");
            Log.Warning($"A video's result came when no request was waiting for one: {result} ({ticket})");
            return;
        }

        int id = request.adsRequestId;
        var answer = new PurchaseData(id, wasWatched);
        Service.Get<GameEventCenter>().Trigger(result, answer);
        if (answer.TryTake(id) && request.keepLate is not null)
        {
            Log.Info("A video was watched after its requester had gone; what it promised is kept.");
            request.keepLate();
        }
    }
}
