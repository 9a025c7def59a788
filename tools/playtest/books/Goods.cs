namespace Zorbit.Playtest;

/// <summary>The saved goods, each under its name in the <see cref="GoodsJournal"/>: gems, hearts, battle items, every
/// creature's candies, and one count for each kind of reward that waits in its ball.</summary>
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

    private static bool IsBattleItem(int index) => index != GameTools.HeartItemIndex;
}
