/*
 * Opens the books only once gems, hearts and the screen are ready, so that they follow just the
 * purchases, then requires no complaint and checks what is left.
 */
namespace Zorbit.Tests;

/// <summary>Purchases made through the game's own screens, under the books: each payment finds what it bought.</summary>
public sealed class PurchaseBooksTests : ChallengeTest
{
    /// <summary>
    /// Seeding exactly this amount makes the revive leave 0 gems.
    /// </summary>
    private const int RevivePrice = 20;

    private readonly List<string> unbalanced = [];

    [Fact]
    public void AReviveForGemsAndARetryForHeartsBalance()
    {
        Game.SeedGems(RevivePrice).SeedHearts(GameTools.GetMaxHeart());
        StartLevel((Normal, 2));
        OpenBooks();

        Game.LoseLevel().Tap("FULL REVIVE");
        // The revived battle needs a moment to resume before it can be lost again.
        Game.Wait(0.6f);
        Game.LoseLevel().Tap("RETRY");
        Game.WaitForBattle();

        Assert.True(unbalanced.Count == 0, string.Join("\n", unbalanced));
        // The revive takes all 20 gems, and the retry takes one level's cost from full hearts.
        Assert.Equal((0, GameTools.GetMaxHeart() - GameTools.heartCostPerLevel), (GameTools.GetGem(), GameTools.GetHeart()));
    }

    [Fact]
    public void ACandyBoughtInTheShopBalances()
    {
        Game.SeedGems(1_000).ReachShop();
        OpenBooks();

        Assert.True(Game.BuyCheapestCandy());

        Assert.True(unbalanced.Count == 0, string.Join("\n", unbalanced));
        Assert.True(GameTools.GetGem() < 1_000);
    }

    private void OpenBooks() => _ = new Books(Game, () => "buying", unbalanced.Add);
}
