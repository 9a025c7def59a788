/// <summary>Asks for rewards to be handed over in balls, one each. <see cref="UnopenedRewards"/> sends it.</summary>
public sealed class BundleAndAddRewardPopupData(List<RewardData> rewardList, int layerZPrioriry, bool isDailyReward)
    : PopupBaseData(layerZPrioriry)
{
    public readonly List<RewardData> rewardList = rewardList;
    public readonly bool isDailyReward = isDailyReward;
}
