/// <summary>One reward: a quantity of gems, hearts, an item or a creature's candies.</summary>
public class RewardData(RewardType rewardType, int quantity, int id)
{
    public RewardType rewardType = rewardType;
    public int quantity = quantity;

    /// <summary>The creature id, gem pack index or item index, as the type requires.</summary>
    public int id = id;
}
