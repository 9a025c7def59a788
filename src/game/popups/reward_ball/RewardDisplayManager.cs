/// <summary>A reward's picture with its quantity and, for a creature, its tier.</summary>
public sealed class RewardDisplayManager : SceneComponent
{
    public required SpriteView rewardSprite;
    public required TextView quantityText;
    public SpriteView? tierLevelBg;
    public TextView? tierLevelText;
    public RewardData? rewardData;

    /// <summary>
    /// The reward type chooses picture and text together; an unlisted type leaves both as they
    /// were. Item pictures are numbered one above the id, so id 0 shows item_1.
    /// </summary>
    public void Init(RewardData rewardData)
    {
        this.rewardData = rewardData;
        // Hidden before the type is looked at, so a display that showed a creature earlier does
        // not keep its badge for a gem pack.
        tierLevelBg?.SetActive(false);
        string added = $"+{rewardData.quantity}";
        // A negative quantity leaves a creature's text blank, while 0 still gives x0 and 3 gives
        // x3.
        string candies = rewardData.quantity < 0 ? "" : $"x{rewardData.quantity}";
        (rewardSprite.SpriteName, quantityText.Text) = rewardData.rewardType switch
        {
            RewardType.Monster => ($"creatures/{rewardData.id}", candies),
            RewardType.RandomMonster => ("creatures/0", candies),
            RewardType.GemPack => ($"gempack{rewardData.id}", added),
            RewardType.Gem => ("gempack0", added),
            RewardType.Item => ($"item_{rewardData.id + 1}", added),
            RewardType.Heart => ("icon_heart", added),
            _ => (rewardSprite.SpriteName, quantityText.Text),
        };
        if (rewardData.rewardType == RewardType.Monster)
            ShowTier(Service.Get<DatabaseCenter>().monsterDataDictionary[rewardData.id].TIER);
    }

    private void ShowTier(Tier tier)
    {
        tierLevelBg?.Colored(GameTools.GetTierColor(tier)).SetActive(true);
        tierLevelText?.Text = GameTools.GetTierText(tier);
    }
}
