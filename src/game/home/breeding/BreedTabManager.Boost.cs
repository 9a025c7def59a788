public sealed partial class BreedTabManager
{
    private const float boostPercentage = 70;

    /// <summary>Gems for skipping a whole hatch time.</summary>
    private const int baseTimePrice = 150;

    /// <summary>A boost is priced as if it added this many more points of chance than it does.</summary>
    private const float BoostSurcharge = 10;

    // Together they turn the shop's price of a creature into that of a certain hatch.
    private const float BoostRate = 0.082f;
    private const float ShopRate = 0.075f;
    private const float BoostDiscount = 0.981f;

    private const int DialogLayer = 1;

    public required TextView boostBtnText;

    private int baseBoostPrice;
    private BoostFunction curBoostBtnFunc;

    private enum BoostFunction
    {
        RaiseChance,
        FinishNow,
    }

    private string HigherTierText => GameTools.GetTierText(higherTier);

    public void OnBoostButtonClicked()
    {
        if (breedingState != BreedingState.Hatching)
            return;
        bool finishesNow = curBoostBtnFunc == BoostFunction.FinishNow;
        int price = finishesNow ? GetBoostTimePrice() : GetBoostPercentagePrice(false);
        if (!GemPayment.TryPay(price, DialogLayer))
            return;

        GoodsJournal.Bought(finishesNow ? "an egg hatched at once" : "a higher chance for the egg", [GoodsJournal.GemsOf(price)], PurchaseDelivery.Save);
        if (finishesNow)
            FinishNow();
        else
            RaiseChance();
        UpdateChanceBar();
        UpdateBoostButton(false);
    }

    /// <summary>
    /// The egg is due a second ago, and the save says so in the frame the gems are paid, so that a game closed before the
    /// next frame opens it still finds it ready to hatch.
    /// </summary>
    private void FinishNow()
    {
        nextMilestoneTime = Clock.UtcNow.Minus(TimeSpan.FromSeconds(1));
        SavedEgg.LaidAt = lastTimeFinishHatching = nextMilestoneTime.Minus(HatchesAt - lastTimeFinishHatching);
    }

    private void RaiseChance()
    {
        string news = $"Awesome! Your monster egg have {boostPercentage}% chance hatched into a tier {HigherTierText} monster";
        MessageDialog.Tell(DialogLayer, news, "Cool!");
        SavedEgg.IsBoosted = true;
        higherTierPercentage = MathF.Max(higherTierPercentage, boostPercentage);

        // Where taps alone can pass the boost, it counts as taps, so that the next one goes on from there.
        if (FullyTappedPercentage > boostPercentage)
        {
            float share = Maths.InverseLerp(UntappedPercentage, FullyTappedPercentage, higherTierPercentage);
            unsavedTapCount = Maths.RoundToInt(maxAllowedTap * share) - tapCount;
        }
    }

    private void UpdateBoostButton(bool updateBasePrice)
    {
        bool isAsHighAsBoost = higherTierPercentage >= boostPercentage || SavedEgg.IsBoosted;
        curBoostBtnFunc = isAsHighAsBoost ? BoostFunction.FinishNow : BoostFunction.RaiseChance;
        boostBtnText.Text = isAsHighAsBoost
            ? $"Finish now\n<size=150%>{GetBoostTimePrice()} <sprite=0>"
            : $"Boost {boostPercentage}% tier {HigherTierText}\n<size=150%>{GetBoostPercentagePrice(updateBasePrice)} <sprite=0>";
    }

    private int GetBoostPercentagePrice(bool updateBasePrice)
    {
        if (updateBasePrice)
        {
            int star = GameTools.GetTierStar(higherTier);
            float shopPrice = Service.Get<DatabaseCenter>().constants.Monsterpricemultiplier[star - 1];
            baseBoostPrice = (int)MathF.Ceiling(shopPrice * BoostRate / ShopRate * BoostDiscount);
        }
        return Math.Max(1, Maths.RoundToInt(baseBoostPrice * (boostPercentage - higherTierPercentage + BoostSurcharge) / 100));
    }

    private int GetBoostTimePrice()
    {
        double secondsLeft = (nextMilestoneTime - Clock.UtcNow).TotalSeconds;
        return Math.Max(1, (int)Math.Round(secondsLeft * baseTimePrice / SavedEgg.HatchTime.TotalSeconds));
    }
}
