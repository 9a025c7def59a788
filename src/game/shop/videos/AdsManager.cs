namespace game.main;

/// <summary>Shows rewarded videos within a daily limit, and tells each result as an event with the requester's id.</summary>
public sealed class AdsManager
{
    private const string AdsLeftKey = "ADLEFT";
    private const string LastRefillKey = "LAST_ADUPDATE";

    private int adsRequestId;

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

    public void ShowAds(int adsRequestId)
    {
        AdsLeft--;
        this.adsRequestId = adsRequestId;
        StorePurchaser.Instance.AnalyticWatchRewardAds();
        Outside.Videos.Show();
    }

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
            case VideoState.Failed:
                events.Trigger(GameEventType.AdsFailed, new PurchaseData(adsRequestId, false));
                break;
            case VideoState.Complete:
                events.Trigger(GameEventType.AdsIncentivizedResult_Complete, new PurchaseData(adsRequestId, true));
                break;
            case VideoState.Incomplete:
                events.Trigger(GameEventType.AdsIncentivizedResult_Incomplete, new PurchaseData(adsRequestId, false));
                break;
        }
    }
}
