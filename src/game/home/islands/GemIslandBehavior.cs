/// <summary>The island that offers gems for a video; the shop shows it whenever there is one.</summary>
public sealed class GemIslandBehavior : SceneComponent
{
    private const int DialogLayer = 1;

    /// <summary>
    /// Not set when the island is built. It has to be assigned before the player accepts the offer,
    /// as the dialog's button calls through it.
    /// </summary>
    public AdsShopItemManager adsShopItemManager = null!;

    private int gemQuantity;

    /// <summary>
    /// The amount is used only in the offer's text, which is put together at the click. Without
    /// this call it would read 0.
    /// </summary>
    public void Init(int gemQuantity) => this.gemQuantity = gemQuantity;

    public void OnGemIslandClicked()
    {
        var ads = Service.Get<AdsManager>();
        if (ads.IsAdsAvailable())
        {
            string offer = string.Format(GameTools.GetLocalization("WATCHADS_FOR_GEM_OFFER"), gemQuantity);
            Service.Get<SignalManager>().openDialogFragmentPopupSignal.Dispatch(new DialogFragmentPopupData(
                DialogLayer, GameTools.GetLocalization("SPECIALOFFER"), offer, "<sprite=2>",
                OnSureButtonClicked, null, null, CharacterFaceMood.Offer));
            return;
        }
        // The video can be gone since the island was shown, so another is requested and the island
        // hides itself.
        ads.FetchAds();
        MessageDialog.Tell(DialogLayer, "Sorry, the free gem offer has ended. Please come back later!");
        Object.SetActive(false);
    }

    public void OnSureButtonClicked() => adsShopItemManager.OnClickWatchAd();
}
