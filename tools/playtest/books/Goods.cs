using System.Globalization;

namespace Zorbit.Playtest;

/// <summary>The saved goods, each under its name in the <see cref="GoodsJournal"/>: gems, hearts, battle items, every
/// creature's candies, one count for each kind of reward that waits in its ball, and the shield that waits for a duel.</summary>
public static class Goods
{
    public static Dictionary<string, int> Current
    {
        get
        {
            var database = Service.Get<DatabaseCenter>();
            var goods = new Dictionary<string, int>(StringComparer.Ordinal)
            {
                [GoodsJournal.Gems] = GameTools.GetGem(),
                [GoodsJournal.Hearts] = GameTools.GetHeart(),
                [GoodsJournal.Shield] = GameTools.startTourWithInitShield ? 1 : 0,
            };
            foreach (int item in Enumerable.Range(0, database.levelDesignData.itemSkillDatas.Count).Where(IsBattleItem))
                goods[GoodsJournal.Item(item)] = GameTools.GetItemQuantity(item);
            foreach (int id in database.monsterDataDictionary.Keys.Where(id => id > 0))
                goods[GoodsJournal.CandiesOf(id)] = GameTools.GetZorbitCurNumOfCandies(id);
            foreach (RewardData reward in UnopenedRewards.Kept)
                goods[GoodsJournal.Untaken(reward)] = goods.GetValueOrDefault(GoodsJournal.Untaken(reward)) + 1;
            return goods;
        }
    }

    /// <summary>The goods in one line, such as "gems=40;hearts=15;item 0=2".</summary>
    public static string Describe(IReadOnlyDictionary<string, int> goods) =>
        string.Join(';', goods.OrderBy(good => good.Key, StringComparer.Ordinal).Select(good => $"{good.Key}={good.Value}"));

    public static Dictionary<string, int> Parse(string line) => line.Split(';', StringSplitOptions.RemoveEmptyEntries)
        .Select(good => good.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));

    /// <summary>The goods whose counts differ, each as "gems 40 to 30"; a good that is missing counts 0.</summary>
    public static IEnumerable<string> Differences(IReadOnlyDictionary<string, int> before, IReadOnlyDictionary<string, int> after) =>
        before.Keys.Union(after.Keys).Order(StringComparer.Ordinal)
            .Where(good => before.GetValueOrDefault(good) != after.GetValueOrDefault(good))
            .Select(good => $"{good} {before.GetValueOrDefault(good)} to {after.GetValueOrDefault(good)}");

    private static bool IsBattleItem(int index) => index != GameTools.HeartItemIndex;
}
