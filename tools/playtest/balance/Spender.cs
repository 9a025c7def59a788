/*
 * Plays the part of the shopper between runs, paying with the gems of the current save. Spend
 * tries for one zone, fields the strongest creatures, and then buys the cheapest gain again and
 * again while the team's budget allows. A Gain couples a price with the action that pays it, and
 * the two running totals feed GemsEarned and so the budget. One Spender must therefore serve a
 * save for its whole life.
 */
namespace Zorbit.Playtest;

/// <summary>Spends gems sensibly: up to half on the team, the cheapest gain first, and the rest on zones.</summary>
public sealed class Spender
{
    /// <summary>
    /// Marks an empty slot; Members leaves it out because it keeps only ids above 0.
    /// </summary>
    private const int Nobody = -1;

    private int spentOnTeam;
    private int spentOnZones;

    /// <summary>
    /// Worked back from what was spent and what is held: 150 on the team, 150 on zones and 100 in
    /// hand make 400. Gems spent past this class would be missing.
    /// </summary>
    public int GemsEarned => spentOnTeam + spentOnZones + GameTools.GetGem();

    public static IEnumerable<int> Collection => Enumerable.Range(1, Database.numOfMonsters).Where(GameTools.IsCaught);

    public static IEnumerable<int> Members => GameTools.GetMyTeamMember().Where(id => id > 0);

    private static DatabaseCenter Database => Service.Get<DatabaseCenter>();

    private static SignalManager Signals => Service.Get<SignalManager>();

    private static IEnumerable<int> Slots => Enumerable.Range(0, GameTools.maxNumOfTeamMember);

    private static bool HasEveryZone => GameTools.GetMaxUnlockedArea() == GameTools.GetMaxAvailalbeArea();

    /// <summary>
    /// With 400 earned, 150 spent on the team and 100 in hand, the budget is the lesser of 100 and
    /// 200 - 150, so 50. Once every zone is open there is nothing to save for, and all gems are
    /// free.
    /// </summary>
    private int TeamBudget => HasEveryZone ? GameTools.GetGem() : Math.Min(GameTools.GetGem(), GemsEarned / 2 - spentOnTeam);

    public static float PowerOf(int id) => GameTools.GetTournamentPower(RowOf(id));

    public static int LevelUpPriceOf(int id) => Database.GetLevelupPrice(RowOf(id));

    /// <summary>The home screen must be showing, and is shown afresh afterwards.</summary>
    public void Spend(GameDriver game)
    {
        // The zone comes first, so that the team is paid from what remains. At most one zone is
        // bought in a call.
        BuyZone();
        FieldTheStrongest();
        // The next gain is sought anew each time, as a purchase changes prices, levels and the
        // team. If the cheapest is too dear, so are the others, and the loop ends.
        while (NextGain(game) is { } gain && gain.Price <= TeamBudget)
        {
            spentOnTeam += gain.Price;
            gain.Buy();
            FieldTheStrongest();
        }
        game.ReloadHome();
    }

    private static SkillConfigData RowOf(int id) => Database.GetSkillData(id, GameTools.GetZorbitCurLevel(id));

    /// <summary>Its final form is still missing, and would make the team.</summary>
    private static bool IsPromising(int id)
    {
        // Min fails on an empty team, so the team must have been fielded before this is asked.
        int finalForm = Database.monsterDataDictionary[id].Maxevoid;
        return !GameTools.IsCaught(finalForm) && PowerOf(finalForm) > Members.Min(PowerOf);
    }

    private static void FieldTheStrongest()
    {
        // Slots are filled from the strongest down, and open slots left over are emptied: three
        // creatures in four slots leave the last with Nobody.
        var ranking = new Queue<int>(Collection.OrderByDescending(PowerOf));
        foreach (int slot in Slots.Where(slot => !GameTools.IsTeamSlotLocked(slot)))
            GameTools.UpdateMyTeamMember(slot, ranking.TryDequeue(out int id) ? id : Nobody);
    }

    /// <summary>The reserves are raised only while the team itself has nothing left to buy.</summary>
    private static Gain? NextGain(GameDriver game) =>
        Cheapest(SlotGains(game).Concat(Members.Select(id => GainOf(game, id))))
        ?? Cheapest(Collection.Where(IsPromising).Select(id => GainOf(game, id)));

    /// <summary>
    /// OfType drops the nulls, and MinBy gives null for an empty list, which lets NextGain fall
    /// back on the reserves.
    /// </summary>
    private static Gain? Cheapest(IEnumerable<Gain?> gains) => gains.OfType<Gain>().MinBy(gain => gain.Price);

    /// <summary>
    /// A slot is worth its price only if a caught creature is waiting outside the team.
    /// </summary>
    private static IEnumerable<Gain?> SlotGains(GameDriver game) =>
        from slot in Slots
        where GameTools.IsTeamSlotLocked(slot) && Collection.Count() > Members.Count()
        select new Gain(GameTools.GetTeamSlotPrice(slot), () => BuySlot(game, slot));

    /// <summary>
    /// A due evolution goes before a level-up; a creature with neither on offer gives null.
    /// </summary>
    private static Gain? GainOf(GameDriver game, int id)
    {
        MonsterDataData creature = Database.monsterDataDictionary[id];
        if (Database.IsAbleToEvolve(id) && GameTools.GetZorbitCurLevel(id) >= creature.Evolv)
            return new Gain(creature.Evoprice, () => Celebrate(game, Signals.openEvolvePopupSignal, new(id, 0)));

        return Database.HasCandiesToLevelUp(id)
            ? new Gain(LevelUpPriceOf(id), () => Celebrate(game, Signals.openLevelupPopupSignal, new(id, 0)))
            : null;
    }

    private static void BuySlot(GameDriver game, int slot)
    {
        GemPayment.Charge(GameTools.GetTeamSlotPrice(slot));
        game.SeedBoughtSlots(slot);
    }

    /// <summary>These popups pay and grant as they open.</summary>
    private static void Celebrate<TRequest>(GameDriver game, Signal<TRequest> popup, TRequest request)
    {
        popup.Dispatch(request);
        game.ReloadHome();
    }

    private void BuyZone()
    {
        int zone = GameTools.GetMaxUnlockedArea();
        // The number of open zones is also the index of the next one: with 4 open, rows 0 to 3 are
        // owned and row 4 is for sale. HasEveryZone is tested first, so that no row is read past
        // the last available zone.
        if (HasEveryZone || Database.cityConfig.dataArray[zone].Unlockprice is var price && price > GameTools.GetGem())
            return;

        spentOnZones += price;
        GemPayment.Charge(price);
        GameTools.SetMaxUnlockedArea(zone + 1);
    }

    private sealed record Gain(int Price, Action Buy);
}
