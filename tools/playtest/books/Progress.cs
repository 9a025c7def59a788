namespace Zorbit.Playtest;

/// <summary>
/// Progress that the save keeps beside the goods and that earns goods as it moves: a climb of the arena's ladder pays its
/// rank's gems, and the egg that leaves the nest hatches a candy of one of its two creatures. The frame that moves it must
/// journal an earning of just that.
/// </summary>
public sealed record Progress(int ArenaRank, int ArenaSeason, EggPair? Egg)
{
    public static Progress Current =>
        new(GameTools.GetCurTournamentRank(), GameTools.GetLastTournamentDate(), SavedEgg.Pair);

    /// <summary>
    /// What moved since <paramref name="before"/>. A new egg in an empty nest is the nest's gift; an egg of the same two
    /// creatures after the last one is not told from it.
    /// </summary>
    public IEnumerable<ProgressMove> EarnedSince(Progress before)
    {
        if (ArenaSeason == before.ArenaSeason && ArenaRank < before.ArenaRank)
        {
            int gems = GameTools.tournamentBattleInfo.GetBattleRankReward(ArenaRank);
            yield return new($"a climb of the arena's ladder to rank {ArenaRank}", [gems > 0 ? [GoodsJournal.GemsOf(gems)] : []]);
        }
        if (before.Egg is { } egg && Egg != egg)
            yield return new($"the hatching of the egg of {egg.LowerId} and {egg.HigherId}", [[Candy(egg.LowerId)], [Candy(egg.HigherId)]]);
    }

    private static RewardData Candy(int id) => new(RewardType.Monster, 1, id);
}
