namespace Zorbit.Playtest;

/// <summary>
/// Progress that the save keeps beside the goods and that earns goods as it moves: a climb of the arena's ladder pays gems,
/// and the egg that leaves the nest hatches a creature's candy. The frame that moves it must grant what it earns.
/// </summary>
public sealed record Progress(int ArenaRank, int ArenaSeason, EggPair? Egg)
{
    public static Progress Current =>
        new(GameTools.GetCurTournamentRank(), GameTools.GetLastTournamentDate(), SavedEgg.Pair);

    /// <summary>
    /// What moved since <paramref name="before"/>, in words. A new egg in an empty nest is the nest's gift; an egg of the same
    /// two creatures after the last one is not told from it.
    /// </summary>
    public IEnumerable<string> EarnedSince(Progress before)
    {
        if (ArenaSeason == before.ArenaSeason && ArenaRank < before.ArenaRank)
            yield return $"a climb of the arena's ladder to rank {ArenaRank}";
        if (before.Egg is { } egg && Egg != egg)
            yield return $"the hatching of the egg of {egg.LowerId} and {egg.HigherId}";
    }
}
