/// <summary>The buttons of the middle page; its islands look after themselves.</summary>
public sealed class HomeTabManager : TabManager
{
    /// <summary>
    /// Given to HighscorePopupData as its only argument; the gift code popup uses a different
    /// layer, so the two constants are kept apart.
    /// </summary>
    private const int HighscoreLayer = 2;
    private const int GiftCodeLayer = 0;

    /// <summary>
    /// Resolved from the service registry on each use and not held here, so a click reaches the
    /// manager that is registered at that moment.
    /// </summary>
    private static SignalManager Signals => Service.Get<SignalManager>();

    public void OnSettingIconClicked() => Signals.openSettingPopupSignal.Dispatch();

    public void OnHighscoreIconClicked() => Signals.openHighscorePopupSignal.Dispatch(new HighscorePopupData(HighscoreLayer));

    public void OnShowLeaderboardClicked() => Service.Get<IGameServiceManager>().ShowLeaderboardUI();

    public void OnShowAchievementClicked() => Service.Get<IGameServiceManager>().ShowAchievementUI();

    public void OnGiftCodeClicked() => Signals.openGiftCodePopupSignal.Dispatch(new PopupBaseData(GiftCodeLayer));

    public void OnDemoLevelClicked() { }
}
