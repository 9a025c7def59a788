/// <summary>Asks for rewards to be handed over in balls, one each.</summary>
public sealed class BundleAndAddRewardPopupData(List<RewardData> rewardList, int layerZPrioriry, bool isDailyReward)
    : PopupBaseData(layerZPrioriry)
{
    public readonly List<RewardData> rewardList = rewardList;
    public readonly bool isDailyReward = isDailyReward;

    /// <summary>Whether the rewards are among the <see cref="UnopenedRewards"/>.</summary>
    public bool isPaidFor;
}
