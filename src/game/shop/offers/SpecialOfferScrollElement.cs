/// <summary>Decides whether the special offer and the free-gem video are on show, the latter here and on the home tab.</summary>
public sealed class SpecialOfferScrollElement : ScrollElementAbstract
{
    private const float delaySpecialOfferAdsInMinute = 3;
    private const float checkAdsDelay = 60;
    private const float CheckDelayAtDailyLimit = 600;
    private const float RewardPerAverageGem = 1.5f;
    private const float CardUnfoldSeconds = 0.6f;
    private const float IslandRiseSeconds = 0.5f;

    public required BundleShopItemManager bundleShopItem;
    public required AdsShopItemManager adsShopItem;
    public required GemIslandBehavior gemIslandOnHomeTab;

    private float checkAdsCountdown;
    private float titleToItemHeight;
    private bool initedVariables;

    public ShopTabManager shopTab { get; private set; } = null!;

    public bool isBundleAvailable { get; private set; }

    public bool isAdsAvailable { get; private set; }

    public float itemHeight { get; private set; }

    /// <summary>
    /// One and a half times the average earned: an average of 40 offers 60 gems.
    /// </summary>
    public static int GetGemAdRewardQuantity() => Maths.RoundToInt(GameTools.GetAverageGemEarned() * RewardPerAverageGem);

    /// <summary>
    /// Renewing comes first because a new period clears the bought flag; read before that, the flag
    /// would still speak of the last period's offer. Asking can therefore write to the save.
    /// </summary>
    public static bool IsBundleAvailable()
    {
        SpecialOffer.RenewFor(ShopPeriod.Current);
        return !GameTools.GetGameEventFlag(GameEventFlag.BoughtSpecialOffer);
    }

    /// <summary>
    /// With no video on record, LastVideoTime answers an hour ago, so the three-minute rest does
    /// not hold up a first video.
    /// </summary>
    public static bool IsAdsAvailable() =>
        (Clock.UtcNow - AdsShopItemManager.LastVideoTime).TotalMinutes >= delaySpecialOfferAdsInMinute
        && Service.Get<AdsManager>().IsAdsAvailable();

    /// <summary>
    /// Decides afresh at each call what is on show. The bundle check must precede reading BundleId,
    /// since it may draw a new bundle for the period.
    /// </summary>
    public void Init(ShopTabManager shopTab, bool scaleFrom0Effect)
    {
        this.SetActive(true);
        (this.shopTab, checkAdsCountdown) = (shopTab, checkAdsDelay);
        InitVariables();

        isBundleAvailable = IsBundleAvailable();
        bundleShopItem.SetActive(isBundleAvailable);
        if (isBundleAvailable)
        {
            bundleShopItem.Init(SpecialOffer.BundleId);
            SpecialOffer.NoteShownToday();
        }

        isAdsAvailable = IsAdsAvailable();
        adsShopItem.SetActive(isAdsAvailable);
        gemIslandOnHomeTab.SetActive(isAdsAvailable);
        if (isAdsAvailable)
            OfferVideo(scaleFrom0Effect);

        int cards = (isBundleAvailable ? 1 : 0) + (isAdsAvailable ? 1 : 0);
        // Each card counts for the offer's height, even the lower video card: both take the title
        // space plus two steps, and none takes no room at all.
        elementHeight = cards == 0 ? 0 : titleToItemHeight + cards * itemHeight;
    }

    protected override void OnFrame()
    {
        // Polls only while the video is missing. Before Init the countdown is zero, which keeps
        // the element idle until it has a shop.
        if (isAdsAvailable || checkAdsCountdown <= 0)
            return;
        checkAdsCountdown -= Clock.DeltaTime;
        if (checkAdsCountdown > 0)
            return;

        // With no videos left today, the next look is ten minutes off instead of one.
        checkAdsCountdown = AdsManager.AdsLeft <= 0 ? CheckDelayAtDailyLimit : checkAdsDelay;
        isAdsAvailable = IsAdsAvailable();
        if (isAdsAvailable)
            ShopTabManager.RequestUpdate();
    }

    private void InitVariables()
    {
        if (initedVariables)
            return;
        // Measured once, so later updates keep the first reading wherever the card has been moved
        // since.
        initedVariables = true;
        (titleToItemHeight, itemHeight) = (-bundleShopItem.Object.LocalPosition.Y, bundleShopItem.GetHeight());
    }

    private void OfferVideo(bool unfolds)
    {
        int gems = GetGemAdRewardQuantity();
        adsShopItem.Init(gems);
        gemIslandOnHomeTab.Init(gems);
        if (unfolds)
        {
            // Starts flat, with zero height, so that the tween unfolds it to full size.
            adsShopItem.Object.LocalScale = new Vector3(1, 0, 1);
            adsShopItem.Object.ScaleYTo(1, CardUnfoldSeconds);
        }
        // Updates can come while the island is still rising, so the running tween is stopped
        // before a new one starts.
        gemIslandOnHomeTab.Object.KillTweens();
        gemIslandOnHomeTab.Object.ScaleTo(Vector3.One, IslandRiseSeconds);
    }
}
