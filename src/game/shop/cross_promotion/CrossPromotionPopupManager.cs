/// <summary>Sends the player to the makers' other game, and pays a reward once it is installed.</summary>
public sealed class CrossPromotionPopupManager : PopupBase
{
    private const int RewardGems = 200;

    public required TextView installText;

    /// <summary>
    /// Checked once when the popup opens, so the button's words and the effect of a click agree.
    /// </summary>
    private bool isGameInstalled;

    public static bool CheckPackageAppIsPresent(string package) => Outside.Device.InstalledPackages.Contains(package);

    public void Init(PopupBaseData popupData)
    {
        EssentialInit(popupData, true);
        isGameInstalled = CheckPackageAppIsPresent(Settings.Current.PromotedGamePackage);
        installText.Text = isGameInstalled ? $"Claim\n{RewardGems}<sprite=0>" : $"Install\n+{RewardGems}<sprite=0>";
    }

    /// <summary>
    /// An installed game leads to a greeting that carries PayReward as its callback; otherwise the
    /// link opens and nothing is paid. The player has to open the popup again after installing to
    /// claim.
    /// </summary>
    public void OnPromoClicked()
    {
        if (isGameInstalled)
        {
            Service.Get<SignalManager>().openDialogFragmentPopupSignal.Dispatch(new DialogFragmentPopupData(
                CrosspromoIslandBehavior.PopupLayer, "", Settings.Current.PromotedGameGreeting, $"{RewardGems}<sprite=0>",
                PayReward, null, null, CharacterFaceMood.Telling));
        }
        else
        {
            Outside.Links.Open(Settings.Current.PromotedGameLink);
        }
        ClosePopup();
    }

    public void OnBackgroundClicked() => ClosePopup();

    /// <summary>
    /// The flag makes the reward payable once, even if the callback runs again. It must be set
    /// before GemQuantityChanged is triggered, because CrosspromoIslandBehavior reads it on that
    /// event to hide the island.
    /// </summary>
    private static void PayReward()
    {
        if (GameTools.GetGameEventFlag(GameEventFlag.ReceiveCrosspromoReward))
            return;
        GameTools.SetGameEventFlag(GameEventFlag.ReceiveCrosspromoReward, true);
        GoodsJournal.Earn("the cross promotion's reward", [new RewardData(RewardType.Gem, RewardGems, -1)]);
        GameTools.AddSmallNumOfGem(RewardGems);
        Events.Trigger(GameEventType.GemQuantityChanged);
    }
}
