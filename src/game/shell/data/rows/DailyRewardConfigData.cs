/// <summary>One day's reward: gems, or candies of a random creature of a tier.</summary>
public sealed class DailyRewardConfigData
{
    public int Gemquantity { get; set; }
    public int Monsterquantity { get; set; }
    public Tier TIER { get; set; }
}
