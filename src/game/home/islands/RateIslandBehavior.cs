/// <summary>The island that asks the player to rate the game.</summary>
public sealed class RateIslandBehavior : SceneComponent
{
    private const int DialogLayer = 0;

    /// <summary>
    /// The store opens only through the OK button's callback. The other button has a caption but a
    /// null callback.
    /// </summary>
    public void OnRateIslandClicked() => Service.Get<SignalManager>().openDialogFragmentPopupSignal.Dispatch(
        new DialogFragmentPopupData(
            DialogLayer, GameTools.GetLocalization("RATEUS_TITLE"), GameTools.GetLocalization("RATEUS_OFFER"), "OK",
            CallbackOpenStore, null, GameTools.GetLocalization("LATER"), CharacterFaceMood.Graceful));

    public void CallbackOpenStore()
    {
        // Counted before the link opens, so the figure stands for taps on OK, not for ratings
        // given.
        StorePurchaser.Instance.AnalyticRateGame();
        Outside.Links.Open(Settings.Current.RateLink);
    }
}
