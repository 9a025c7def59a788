/*
 * Sums up the running game's goods in one record, whose generated text KillTrial compares between
 * one start and the next. Owed begins with Current and adds each kept reward through Plus, which
 * returns a changed copy. Plus leaves the flags and the ladder rank alone.
 */
namespace Zorbit.Playtest;

/// <summary>Everything that a shopper's purchases, rewards and lessons take from the save or add to it.</summary>
public sealed record Holdings(
    int Gems,
    int Candies,
    int Levels,
    int Items,
    int Hearts,
    bool HasBoughtOffer,
    bool IsLevelUpTaught,
    bool HasLevelUpGift,
    int LadderRank)
{
    /// <summary>
    /// Candies and levels are totals over the creatures, so a shift from one creature to another
    /// does not show. The item range stops before HeartItemIndex, as hearts have a count of their
    /// own.
    /// </summary>
    public static Holdings Current => new(
        GameTools.GetGem(),
        Creatures.Sum(GameTools.GetZorbitCurNumOfCandies),
        Creatures.Sum(GameTools.GetZorbitCurLevel),
        Enumerable.Range(0, GameTools.HeartItemIndex).Sum(GameTools.GetItemQuantity),
        GameTools.GetHeart(),
        GameTools.GetGameEventFlag(GameEventFlag.BoughtSpecialOffer),
        GameTools.GetGameEventFlag(GameEventFlag.RunTutorial_FirstLevelUp),
        GameTools.GetGameEventFlag(GameEventFlag.GaveLevelUpLessonGems),
        GameTools.GetCurTournamentRank());

    /// <summary>What the next start must find once it has opened every ball still in the save.</summary>
    public static Holdings Owed => UnopenedRewards.Kept.Aggregate(Current, (holdings, reward) => holdings.Plus(reward));

    /// <summary>
    /// Creatures that are not enabled stay out of the sums.
    /// </summary>
    public static IEnumerable<int> Creatures =>
        Service.Get<DatabaseCenter>().monsterDataDictionary.Keys.Where(Service.Get<DatabaseCenter>().IsMonsterEnable);

    public Holdings Plus(int gems = 0, int candies = 0, int levels = 0, int items = 0, int hearts = 0) => this with
    {
        Gems = Gems + gems,
        Candies = Candies + candies,
        Levels = Levels + levels,
        Items = Items + items,
        Hearts = Hearts + hearts,
    };

    /// <summary>
    /// The heart item must be matched before other items: three of it add 3 to Hearts and nothing
    /// to Items. Reward types not listed change nothing.
    /// </summary>
    public Holdings Plus(RewardData reward) => reward.rewardType switch
    {
        RewardType.Monster => Plus(candies: reward.quantity),
        RewardType.Gem or RewardType.GemPack => Plus(gems: reward.quantity),
        RewardType.Item when reward.id == GameTools.HeartItemIndex => Plus(hearts: reward.quantity),
        RewardType.Item => Plus(items: reward.quantity),
        RewardType.Heart => Plus(hearts: reward.quantity),
        _ => this,
    };
}
