/// <summary>The special offer's card: what is in it, how long it lasts, and its rewards once it is paid for.</summary>
public sealed class BundleShopItemManager : PurchaseCard
{
    /// <summary>
    /// Less than a minute, because the label counts in minutes and would otherwise lag by more than
    /// one.
    /// </summary>
    private const float SecondsBetweenChecks = 55;

    public required SpriteView goodTierBg;
    public required TextView goodTierText;
    public required TextView goodQuantityText;
    public required SpriteView normTierBg;
    public required TextView normTierText;
    public required TextView normQuantityText;
    public required TextView gemPackNameText;
    public required TextView gemPackQuantityText;
    public required SpriteView gemSprite;
    public required TextView priceText;
    public required TextView countdownText;
    public required float itemHeight;

    private BundleConfigData bundleData = null!;
    /// <summary>
    /// Local time, as SpecialOffer.AnnouncedEnd gives it, so it must be compared with Clock.Now and
    /// not with Clock.UtcNow.
    /// </summary>
    private DateTime endOfferTime;
    private float updateTimeCountdown;

    /// <summary>
    /// Runs again at shop updates, so it refills every text. The id is a row of the bundle table
    /// and must be in range; SpecialOffer.BundleId supplies it after the period has been renewed.
    /// </summary>
    public void Init(int bundleId)
    {
        bundleData = Service.Get<DatabaseCenter>().bundleConfig.dataArray[bundleId];
        ShowGroup(0, goodTierBg, goodTierText, goodQuantityText);
        ShowGroup(1, normTierBg, normTierText, normQuantityText);
        gemPackNameText.Text = Products.NameOf(bundleData.Gempack);
        gemPackQuantityText.Text = $"{GetGemQuantity()}";
        gemSprite.SpriteName = Products.SpriteOf(bundleData.Gempack);
        Sell(bundleData.Productid, priceText);
        Listen(OnProductProcessed);

        endOfferTime = SpecialOffer.AnnouncedEnd;
        // Zero makes the next frame check at once, so an offer that has already ended asks for a
        // shop update there; the result of the call below is ignored.
        updateTimeCountdown = 0;
        TryShowTimeLeft();
    }

    public float GetHeight() => itemHeight;

    public int GetGemQuantity() => SpecialOffer.GemQuantity(bundleData);

    /// <summary>
    /// Listeners hear of purchases in general, so one that TryTake declines leaves the card as it
    /// is.
    /// </summary>
    public void OnProductProcessed(PurchaseData data)
    {
        if (TryTake(data))
            OnPurchaseSuccessfull();
    }

    public void OnPurchaseSuccessfull()
    {
        this.SetActive(false);
        UnopenedRewards.Show(Products.GrantOffer(packId), layer: 0);
    }

    protected override void OnFrame()
    {
        updateTimeCountdown -= Clock.DeltaTime;
        if (updateTimeCountdown > 0)
            return;
        if (!TryShowTimeLeft())
            ShopTabManager.RequestUpdate();
        // Set last: the update comes back through Init, which would otherwise ask for another in every frame.
        updateTimeCountdown = SecondsBetweenChecks;
    }

    /// <summary>
    /// Returns false once the end is reached, and then leaves the old text standing until the shop
    /// updates.
    /// </summary>
    private bool TryShowTimeLeft()
    {
        TimeSpan remaining = endOfferTime - Clock.Now;
        if (remaining <= TimeSpan.Zero)
            return false;
        // Seconds are cut off, not rounded: 5 h 7 min 59 s left reads "5H 07MIN".
        countdownText.Text = $"(offer end in {remaining.Hours}H {remaining.Minutes:D2}MIN)";
        return true;
    }

    /// <summary>
    /// The group indexes Tier and Monsterquantity alike, so both arrays need an entry for 0, the
    /// good candies, and for 1, the normal ones.
    /// </summary>
    private void ShowGroup(int group, SpriteView background, TextView label, TextView quantity)
    {
        Tier tier = GameTools.GetStarToTier(bundleData.Tier[group]);
        background.Color = GameTools.GetTierColor(tier);
        label.Text = GameTools.GetTierText(tier);
        quantity.Text = $"{bundleData.Monsterquantity[group]}x";
    }
}
