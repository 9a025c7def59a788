/// <summary>Paying hearts to enter a challenge level.</summary>
public static class HeartPayment
{
    /// <summary>The cost as it is written on a button.</summary>
    public static string CostText => $"{GameTools.heartCostPerLevel} <sprite=3>";

    /// <summary>A challenge level, as it is bought and delivered.</summary>
    public static string LevelBought(int levelIndex) => $"challenge level {levelIndex}";

    /// <summary>Takes the cost of the level if the player has it; otherwise takes nothing and offers hearts on that layer.</summary>
    public static bool TryPay(int levelIndex, int offerLayer)
    {
        if (!HaveEnoughHeart(offerLayer))
            return false;
        GameTools.AddHeart(-GameTools.heartCostPerLevel);
        GoodsJournal.Bought(LevelBought(levelIndex), [new RewardData(RewardType.Heart, GameTools.heartCostPerLevel, -1)], PurchaseDelivery.Play);
        return true;
    }

    private static bool HaveEnoughHeart(int offerLayer)
    {
        if (GameTools.GetHeart() >= GameTools.heartCostPerLevel)
            return true;
        Service.Get<SignalManager>().OpenAddHeartPopup(new AddHeartPopupData(showOutOfHeartText: true, offerLayer));
        return false;
    }
}
