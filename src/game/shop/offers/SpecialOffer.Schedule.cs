public static partial class SpecialOffer
{
    private const string PeriodKey = "SOFFER_TIMECODE";
    private const string BundleKey = "LAST_BUNDLEID";
    private const string StartKey = "LASTTIME_OFFER_BUNDLE";
    private const string DayShownKey = "LASTDAY_OFFERBUNDLE";
    private const int NeverShown = -1;

    /// <summary>The current offer's row in the bundle table.</summary>
    public static int BundleId => Store.GetInt(BundleKey, 0, 0, Service.Get<DatabaseCenter>().bundleConfig.dataArray.Length - 1);

    public static DateTime AnnouncedEnd => GameTools.ReadTimestamp(StartKey, Clock.Now)
        .Plus(TimeSpan.FromHours(Service.Get<DatabaseCenter>().constants.Bundlehourduration));

    /// <summary>Each period has an offer of its own, whether or not the last one was bought.</summary>
    public static void RenewFor(ShopPeriod period)
    {
        if (period.Code == Store.GetInt(PeriodKey, 0))
            return;
        Store.SetInt(PeriodKey, period.Code);
        Store.SetInt(BundleKey, Chance.Range(0, Service.Get<DatabaseCenter>().bundleConfig.dataArray.Length));
        GameTools.SetGameEventFlag(GameEventFlag.BoughtSpecialOffer, false);
        GameTools.WriteTimestamp(StartKey, period.Start);
    }

    /// <summary>The first offer of a day brings the shop's red dot back.</summary>
    public static void NoteShownToday()
    {
        int today = Clock.Now.DayOfYear;
        if (today == Store.GetInt(DayShownKey, NeverShown))
            return;
        Store.SetInt(DayShownKey, today);
        GameTools.SetGameEventFlag(GameEventFlag.CheckedBundleOffer, false);
    }

    /// <summary>Makes the offer look as if it had begun then, and had never been shown.</summary>
    public static void Backdate(DateTime start)
    {
        Store.SetInt(DayShownKey, NeverShown);
        GameTools.WriteTimestamp(StartKey, start);
    }

    /// <summary>A purchase that the store reports late may be of an earlier period's offer: this one stays on sale.</summary>
    public static void MarkBought(int packId)
    {
        if (Service.Get<DatabaseCenter>().bundleConfig.dataArray[BundleId].Productid != packId)
            return;
        GameTools.SetGameEventFlag(GameEventFlag.BoughtSpecialOffer, true);
        ShopTabManager.RequestUpdate();
    }
}
