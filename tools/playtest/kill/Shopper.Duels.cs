namespace Zorbit.Playtest;

// A duel won: the rank climbs as "VICTORY!" opens, and its gems land a second later.
public sealed partial class Shopper
{
    /// <summary>Falls to the first attack.</summary>
    private static readonly (int Id, int Attack, int HitPoints) Pushover = (10, 20, 20);

    /// <summary>The kill comes in the save that climbs the rank, and must find its gems kept with it.</summary>
    private void WinDuel() => WinDuelUntil("IS DOWN!");

    /// <summary>The kill comes as the rank's gems land, and must find them paid once.</summary>
    private void AwaitDuelGems() => WinDuelUntil("VICTORY!");

    /// <summary>Says that it is ready once it sees the words that come just before the save to be killed in.</summary>
    private void WinDuelUntil(string words)
    {
        game.OpenLadder();
        Settle();
        TournamentBattleInfo ladder = GameTools.tournamentBattleInfo;
        int climbed = Math.Max(ladder.curRank - 1, GameTools.TournamentTopRank);
        Promise(Holdings.Owed.Plus(gems: ladder.GetBattleRankReward(ladder.curRank - 1)) with { LadderRank = climbed });

        game.SeedOpponents(Pushover).StartDuel().ClearTurn("DEFEND!").ClearTurn("ATTACK!").WaitFor(words);
        SayReady();
    }
}
