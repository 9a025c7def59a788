public sealed partial class StartSceneManager
{
    private const int BaseDailyGems = 8;
    private const int DailyGemsPerDay = 2;
    private const int MostDailyGems = 20;
    private const int DailyHearts = 5;
    private const int LastRewardDay = 7;
    private const int LastDayItem = 1;

    private static readonly int[] HeartDays = [3, 6, 7];
    /// <summary>
    /// Days of the round, whereas Starters below holds creature ids; both contain a 7, but the two
    /// lists are not paired by position.
    /// </summary>
    private static readonly int[] StarterDays = [2, 5, 7];
    private static readonly int[] Starters = [1, 4, 7];
    private static readonly int[] LastDayCreatures = [10, 11, 13, 14, 19, 17];
    private static readonly int[] BattleItems = [0, 1, 2];

    /// <summary>What the given day, from 1 to 7, of a round of daily rewards brings.</summary>
    public static List<RewardData> DrawDailyReward(int day)
    {
        // Grows by two gems a day up to the cap: day 1 gives 8 + 2 = 10, day 6 reaches 20, and day
        // 7 would give 22 but is held at 20.
        List<RewardData> rewards = [new(RewardType.Gem, Math.Min(BaseDailyGems + DailyGemsPerDay * day, MostDailyGems), 0)];
        // The comparison is strict: a player whose furthest area equals zoneIndexUnlockChallenge
        // gets no hearts yet.
        if (HeartDays.Contains(day) && GameTools.GetMaxUnlockedArea() > GameTools.zoneIndexUnlockChallenge)
            rewards.Add(new(RewardType.Heart, DailyHearts, 0));
        if (StarterDays.Contains(day))
            rewards.Add(new(RewardType.Monster, 1, Chance.Pick(Starters)));
        // These come on top of the starter that day 7 already drew, so the last day brings five
        // rewards, or six with hearts.
        if (day == LastRewardDay)
        {
            rewards.Add(new(RewardType.Monster, 1, Chance.Pick(LastDayCreatures)));
            rewards.Add(new(RewardType.Item, 1, LastDayItem));
            rewards.Add(new(RewardType.Item, 1, Chance.Pick(BattleItems)));
        }
        return rewards;
    }

    private static void CheckDailyReward()
    {
        if (GameTools.GetDailyRewardDay() == Clock.Now.DayOfYear)
            return;
        // Has to come before the draw, which reads the reward number back to learn which day of
        // the round it is.
        GameTools.IncreaseDailyReward();
        List<RewardData> rewards = DrawDailyReward(GameTools.GetDailyRewardNumber());
        GoodsJournal.Earn($"the daily reward of day {Clock.Now.DayOfYear}", rewards);
        UnopenedRewards.HandOver(rewards, GreetingLayer, isDailyReward: true);
    }
}
