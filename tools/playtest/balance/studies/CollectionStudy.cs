/*
 * Gathers the creature ids that runs, challenge prizes, evolutions and the shop can yield, and
 * compares them with the full table. Measure plays an expert through each zone with each seed
 * first; the evolutions and the shop are then worked out from the game's database without further
 * play. The sets may overlap, so the printed counts do not add up to a total.
 */
namespace Zorbit.Playtest;

/// <summary>By which ways each creature can be had.</summary>
public sealed class CollectionStudy : Study
{
    public override string Name => "collection";

    private static DatabaseCenter Database => Service.Get<DatabaseCenter>();

    private static IEnumerable<int> Everyone => Content.Monsters.dataArray.Select(creature => creature.Monsterid);

    protected override void Measure()
    {
        HashSet<int> picked = [.. Zones.SelectMany(zone => Seeds.SelectMany(seed => PickedAfterRun(zone, seed)))];
        HashSet<int> won = [.. Content.ChallengeLevels.dataArray
            .Where(level => level.UNIVERSALITEMTYPE == UniversalItemType.Monster).Select(level => level.Rewardid)];
        // A new set is passed in, because WithEvolutions adds to the one it is given and would
        // otherwise inflate the count of picks.
        HashSet<int> earned = WithEvolutions([.. picked, .. won]);
        HashSet<int> sold = Sold();

        Table("Creatures by way of getting them", "picked after a run", "challenge prize", "with evolutions", "shop");
        Row(picked.Count, won.Count, earned.Count, sold.Count);
        Goal(Everyone.Except(earned).Except(sold), $"each of the {Everyone.Count()} creatures can be obtained");
        // Stricter than the goal before: a creature that only the shop offers passes there and is
        // named here.
        Goal(Everyone.Except(earned), "none has to be bought");
    }

    /// <summary>The run is played once; its draw is repeated, as it would be over many runs like it.</summary>
    private static List<int> PickedAfterRun(int zone, int seed)
    {
        const int Draws = 20;

        RunResult run = new Player(BotSkill.Expert, seed, Team.Levelled).Run(zone);
        var scene = Service.Get<PlaySceneInit>();
        // Each draw yields only as many creatures as the run earned picks: 3 picks over 20 draws
        // give up to 60 ids, repeats included. A run without picks gives none.
        return [.. Enumerable.Range(0, Draws).SelectMany(_ => Draw().Take(run.Picks)).Select(reward => reward.id)];

        List<RewardData> Draw() =>
            scene.GetPickedOrder(scene.GetRewardList_SortedOrderFromBestToWorst(scene.GetRewardMonsterIdList()));
    }

    private static HashSet<int> WithEvolutions(HashSet<int> ids)
    {
        // The filter is evaluated as the loop advances, so a form added now is found when its own
        // row comes up. One pass thus follows a chain such as 1, 2, 3, provided that each form
        // stands after the one it evolves from.
        foreach (int id in Everyone.Where(id => ids.Contains(id) && Database.IsAbleToEvolve(id)))
            ids.Add(Database.monsterDataDictionary[id].Evoid);
        return ids;
    }

    /// <summary>What a year of the shop's selections holds once every zone is open.</summary>
    private static HashSet<int> Sold()
    {
        const int Selections = 365;

        int zones = GameTools.GetMaxAvailalbeArea();
        // This alters the save of the last player, so it must come after the runs.
        GameTools.SetMaxUnlockedArea(zones);
        (int common, int rare) = (Database.constants.Chancetierdbyarea[zones], Database.constants.Chancetiersbyarea[zones]);
        var pools = Database.GetMonsterDictByTier();
        return [.. Enumerable.Range(0, Selections).SelectMany(_ => CreatureSelection.Draw(pools, common, rare))];
    }
}
