/*
 * Measures duels rank by rank for several pairings of skill and team, and sets goals for the
 * weakest and the strongest pairing. Survey plays each rank once per seed, prints a table with a
 * row for each area and returns the wins of the first area listed. Wins puts a player into the
 * right area and rank before the duel. Each duel has a new player, so no result depends on an
 * earlier one.
 */
namespace Zorbit.Playtest;

/// <summary>Who wins which rank of the arena, in its first area and further up.</summary>
public sealed class ArenaStudy : Study
{
    private const int First = TournamentBattleInfo.FirstBattleRank;
    private const int Top = GameTools.TournamentTopRank;

    /// <summary>
    /// First serves as the count here, which ends the range at First because Top is 1; reversed,
    /// the ranks run from 10 down to 1.
    /// </summary>
    private static readonly int[] Ranks = [.. Enumerable.Range(Top, First).Reverse()];
    private static readonly int[] Areas = [1, 5, 10, 20, 40];

    public override string Name => "arena";

    protected override void Measure()
    {
        var novice = Survey("Wins of a novice with the starter", BotSkill.Novice, Team.Starter, [1]);
        Survey("Wins of an expert with the starter", BotSkill.Expert, Team.Starter, [1]);
        Survey("Wins of a novice with a levelled team", BotSkill.Novice, _ => Team.Levelled, Areas);
        var expert = Survey("Wins of an expert with a levelled team", BotSkill.Expert, _ => Team.Levelled, Areas);

        Goal(novice[First].Mostly(), "a novice with the starter wins rank 10", novice[First].Tally());
        // Stricter than a majority: a single win on any seed misses this goal.
        Goal(!novice[Top].Contains(true), "but not rank 1", novice[Top].Tally());
        Goal(expert[Top].Mostly(), "an expert with a levelled team wins rank 1", expert[Top].Tally());
    }

    private static bool Wins(Player player, int area, int rank)
    {
        // Each season that ends at the top is followed by one in the next area.
        while (GameTools.tournamentBattleInfo.curArena < area)
        {
            player.Game.SeedRank(Top).Now += TimeSpan.FromDays(1);
            GameTools.tournamentBattleInfo = Service.Get<DatabaseCenter>().GetNewTournamentBattleInfo();
        }
        // The ladder's next battle is for the rank above the player's own, so rank 10 is fought
        // from rank 11.
        player.Game.SeedRank(rank + 1);
        return player.WinsDuel();
    }

    /// <summary>Returns the first area's wins by rank.</summary>
    private Dictionary<int, List<bool>> Survey(string title, BotSkill skill, Func<int, Team> teamOf, int[] areas)
    {
        // Creating a player ends the game of the one before, so the duels must run one after
        // another. Five areas of 10 ranks with 3 seeds come to 150 duels.
        var ladders = Array.ConvertAll(areas, area => Ranks.ToDictionary(
            rank => rank, rank => OverSeeds(seed => Wins(new Player(skill, seed, teamOf(seed)), area, rank))));
        Table(title, ["area", .. Ranks.Select(rank => $"#{rank}")]);
        foreach (var (area, ladder) in areas.Zip(ladders))
            Row([area, .. Ranks.Select(rank => ladder[rank].Tally())]);
        // The goals speak of the first area, so area 1 must stay at the head of each list passed
        // in.
        return ladders[0];
    }
}
