namespace Zorbit.Playtest;

/// <summary>Everything that a shopper's purchases take from the save or add to it.</summary>
public sealed record Holdings(int Gems, int Candies, int Levels, int Items, bool HasBoughtOffer)
{
    public static Holdings Current => new(
        GameTools.GetGem(),
        Creatures.Sum(GameTools.GetZorbitCurNumOfCandies),
        Creatures.Sum(GameTools.GetZorbitCurLevel),
        Enumerable.Range(0, GameTools.HeartItemIndex).Sum(GameTools.GetItemQuantity),
        GameTools.GetGameEventFlag(GameEventFlag.BoughtSpecialOffer));

    public static IEnumerable<int> Creatures =>
        Service.Get<DatabaseCenter>().monsterDataDictionary.Keys.Where(Service.Get<DatabaseCenter>().IsMonsterEnable);

    public Holdings Plus(int gems = 0, int candies = 0, int levels = 0, int items = 0) =>
        new(Gems + gems, Candies + candies, Levels + levels, Items + items, HasBoughtOffer);
}
