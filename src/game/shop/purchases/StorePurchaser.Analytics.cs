public sealed partial class StorePurchaser
{
    /// <summary>
    /// Of all the run lengths, only 2 and 7 days are reported.
    /// </summary>
    private const int FirstReturnDay = 2;
    private const int DaysInWeek = 7;

    /// <summary>
    /// Holds the result of the latest check, which the error message in StartAnalytics reports
    /// after a failed repair.
    /// </summary>
    public AnalyticsStatus dependencyStatus { get; private set; }

    public void AnalyticScore(int score, int area) => Outside.Analytics.LogEvent("SCORE", ("score", score), ("area", area));

    /// <summary>
    /// The pack id becomes part of the event's name, so pack 12 sends "IAP12". Whoever takes the
    /// purchase sends it, either the card in PurchaseCard.TryTake or ProcessPurchase, which keeps
    /// it to one event for each purchase taken.
    /// </summary>
    public void AnalyticIAP(int itemId) => SendAppEvent($"IAP{itemId}");

    /// <summary>
    /// Shop tabs are logged as screens of the home scene, under the tab's own name.
    /// </summary>
    public void AnalyticTab(string tabName) => Outside.Analytics.SetCurrentScreen(tabName, SceneNames.Home);

    public void SetPlayScene(int area) => Outside.Analytics.SetCurrentScreen($"area{area}", SceneNames.Play);

    public void AnalyticMonsterChosen(int monsterId) => Outside.Analytics.LogEvent("SETMEM", ("monster", monsterId));

    public void AnalyticEvolution(int monsterId) => Outside.Analytics.LogEvent("EVO", ("baseMon", monsterId));

    public void AnalyticLevelup(int monsterId, int newLv) =>
        Outside.Analytics.LogEvent("LVUP", ("monster", monsterId), ("newLv", newLv));

    public void AnalyticBuyMonster(int star) => Outside.Analytics.LogEvent("BUYMON", ("tier", star));

    /// <summary>Also counts today among the consecutive days.</summary>
    public void AnalyticDailyLogin()
    {
        SendAppEvent("DAILY_LOGIN");
        // The update has to come before the read, or today would be missing from the count. A
        // count of 2 then sends "Consecutively2", while a count of 3 sends nothing more than the
        // login.
        GameTools.UpdateConsecutiveDays();
        int days = GameTools.GetConsecutiveDays();
        if (days is FirstReturnDay or DaysInWeek)
            SendAppEvent($"Consecutively{days}");
    }

    /// <summary>
    /// AdsManager sends this just before it shows a video, so it counts videos started and not
    /// videos watched to the end.
    /// </summary>
    public void AnalyticWatchRewardAds() => SendAppEvent("WATCH_ADS");

    public void AnalyticRateGame() => SendAppEvent("RATE_US");

    public void AnalyticZone(int newZone) => SendAppEvent($"UNLOCK_ZONE_{newZone}");

    public void AnalyticPassTutorial() => SendAppEvent("PASS_TUT");

    /// <summary>Only the name is sent.</summary>
    public void SendAppEvent(string eventName, string desc = "") => Outside.Analytics.LogEvent(eventName);

    private void StartAnalytics()
    {
        if (TryEnableAnalytics())
            return;

        // The repair reports back through the callback, so StartAnalytics can return before
        // analytics is on. There is one more try after the repair; if that fails too, the status
        // is logged and collection stays off.
        Outside.Analytics.RepairDependencies(() =>
        {
            if (!TryEnableAnalytics())
                Log.Error($"The analytics service cannot start: {dependencyStatus}");
        });
    }

    private bool TryEnableAnalytics()
    {
        // Checked afresh on each call, because a repair may have changed the answer since the
        // first try.
        dependencyStatus = Outside.Analytics.CheckDependencies();
        if (dependencyStatus != AnalyticsStatus.Available)
            return false;

        Outside.Analytics.EnableCollection();
        Outside.Analytics.SetUserProperty("sign_up_method", "GameServices");
        // Raised only once the dependencies are available and collection is enabled; a failed
        // check returns earlier and leaves the flag as it was.
        GameTools.analyticEnableFlag = true;
        return true;
    }
}
