/*
 * Checks that a very long list of kept rewards is merged into balls, handed over popup by popup
 * and granted exactly once, even if the game ends part way. The list is put in the store before
 * home is reached, since reaching home is what brings up the popups. Books then reports into a
 * shared list while balls are opened, and both tests finish with the same check of balances, store
 * and reports.
 */
namespace Zorbit.Tests;

/// <summary>A save may keep more rewards than one screen of balls can show, as a hand-made one does.</summary>
public sealed class LongKeptListTests : GameTest
{
    private const int SingleGems = 2_000;
    private const int CandiesPerEntry = 3;
    private const string Key = "UNOPENED_REWARDS";

    /// <summary>Creatures that the seeded player has none of, each kept twice among the gems.</summary>
    private static readonly int[] Creatures = [2, 3, 4, 5, 6, 7, 8, 9, 10, 11];

    private readonly List<string> unbalanced = [];

    /// <summary>Eleven kinds: the gems gathered into one ball, and a ball for each creature's candies.</summary>
    private static string KeptList() => string.Join(';', Enumerable.Range(0, SingleGems).Select(i =>
        i % 100 == 0 && i / 100 < 2 * Creatures.Length
            ? $"Monster {CandiesPerEntry} {Creatures[i / 100 % Creatures.Length]};Gem 1 -1"
            : "Gem 1 -1"));

    [Fact]
    public void AListLongerThanAScreenComesInPopupsOfAtMostEightBallsThatHandEveryRewardOverOnce()
    {
        // Every hundredth of the 2,000 gem entries has a candy entry before it, 20 in all. That is
        // two entries of 3 candies for each of the ten creatures, so 6 each.
        Store.SetString(Key, KeptList());
        Game.SeedPlayer(1).ReachHome();
        OpenBooks();

        List<string> popups = [];
        while (Game.TryWaitUntil(() => Game.Sees("TAP TO OPEN")))
        {
            // Written down before the balls are opened, while ClosedBalls still returns them.
            popups.Add(string.Join(' ', Game.ClosedBalls().Select(ball => Encode(ball.rewardData))));
            Game.OpenEveryBall();
            Game.Tap("TAP TO CONTINUE");
        }

        // Those that wait for the second popup fit on it, a ball each.
        string[] waiting = [.. Creatures.Skip(7).Select(id => $"Monster {CandiesPerEntry} {id}")];
        // The first popup holds eight kinds in order of first appearance: creature 2, the gems,
        // then creatures 3 to 8, with both entries of each merged. The three creatures left have
        // two entries each, which come as six separate balls.
        Assert.Equal(
            [
                $"Monster 6 2 Gem {SingleGems} -1 " + string.Join(' ', Creatures.Skip(1).Take(6).Select(id => $"Monster 6 {id}")),
                string.Join(' ', [.. waiting, .. waiting]),
            ],
            popups);
        AssertEverythingArrivedOnce();
    }

    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    [InlineData(9)]
    public void AGameEndedBetweenTwoBallsFindsTheRestKeptAndNothingGrantedTwice(int openedBeforeTheEnd)
    {
        Store.SetString(Key, KeptList());
        Game.SeedPlayer(1).ReachHome();
        OpenBooks();
        // Stops within the first popup, at its eighth and last ball, or one ball into the second,
        // which is reached only by closing the first.
        for (int opened = 0; opened < openedBeforeTheEnd; opened++)
        {
            Game.WaitUntil(() => Game.Sees("TAP TO OPEN") || Game.Sees("TAP TO CONTINUE"));
            if (Game.Sees("TAP TO CONTINUE"))
                Game.Tap("TAP TO CONTINUE");
            Game.Tap("TAP TO OPEN");
        }
        Game.Wait(2);

        // Reaching home again plays the part of the next start, which must offer just what was not
        // yet opened.
        Game.ReachHome().CollectRewards();

        AssertEverythingArrivedOnce();
    }

    private void AssertEverythingArrivedOnce()
    {
        // The store must be empty as well, or the rewards would be offered again.
        Assert.Equal(
            $"{SingleGems} gems, candies {string.Join(' ', Creatures.Select(_ => 2 * CandiesPerEntry))}, kept \"\"",
            $"{GameTools.GetGem()} gems, candies {string.Join(' ', Creatures.Select(GameTools.GetZorbitCurNumOfCandies))}, kept \"{Store.GetString(Key)}\"");
        Assert.Equal([], unbalanced);

        // One more start proves it: no popup, and the same gems.
        Game.ReachHome();
        Game.Wait(2);
        Assert.False(Game.Sees("TAP TO OPEN"));
        Assert.Equal(SingleGems, GameTools.GetGem());
    }

    private static string Encode(RewardData reward) => UnopenedRewards.Encode(reward);

    private void OpenBooks() => _ = new Books(Game, () => "opening kept rewards", unbalanced.Add);
}
