/// <summary>One day of the reward calendar.</summary>
public sealed class DailyRewardItemInfo : SceneComponent
{
    public required RewardDisplayManager monsterReward;
    public required RewardDisplayManager gemReward;
    public required SceneObject todayText;
    public required SceneObject coverObject;
    public required SpriteView itemBg;
    public required SpriteView tierBg;
    public required TextView tierText;

    public void Init(RewardData rewardData, Tier tier, bool isReceived, bool isToday)
    {
        bool isGemDay = rewardData.rewardType == RewardType.Gem;
        // Both displays lie at the same place in the cell, so one is switched on and the other off
        // on each call; a type other than Gem, such as RandomMonster, takes the monster display.
        gemReward.SetActive(isGemDay);
        monsterReward.SetActive(!isGemDay);
        (isGemDay ? gemReward : monsterReward).Init(rewardData);
        // The tier belongs to the creature whose candies are given, so a gem day hides the badge.
        tierBg.Colored(GameTools.GetTierColor(tier)).SetActive(!isGemDay);
        tierText.Text = $"Tier{GameTools.GetTierText(tier)}";
        coverObject.SetActive(isReceived);
        todayText.SetActive(isToday);
    }
}
