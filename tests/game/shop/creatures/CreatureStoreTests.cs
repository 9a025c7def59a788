/*
 * Tests the sale of creature candies and the draw that decides which creatures are on offer. The
 * first tests buy through the popup and compare the save, the card and the popup's texts; the
 * timer test runs the clock over a renewal. The last two call CreatureSelection.Draw directly with
 * lists made up by star.
 */
using System.Text.RegularExpressions;

namespace Zorbit.Tests;

public sealed class CreatureStoreTests : ShopTest
{
    [Fact]
    public void EachCandyCostsMoreAndTheShopLearnsOfThemWhenThePopupCloses()
    {
        Game.ReachShop();
        MonsterShopItemManager card = Game.CreatureCards()[1];
        int id = GameTools.GetMonsterShopList()[1];
        var teamEvents = Record(GameEventType.ChangeTeamMember);
        Game.TapInShop(card);

        List<int> prices = [];
        for (int i = 0; i < 3; i++)
        {
            prices.Add(card.GetPrice());
            // The player gets exactly the price shown, so a balance of 0 after the tap proves that
            // this price was charged.
            GameTools.AddSmallNumOfGem(prices[i]);
            Game.Tap("Buy 1");
            Assert.Equal(0, GameTools.GetGem());
        }
        Assert.True(prices[0] < prices[1] && prices[1] < prices[2]);
        Assert.Empty(teamEvents);

        // Short of gems: the dialog's OK leads to the gem packs, which closes the popup.
        Game.Tap("Buy 1");
        Game.Tap("OK");

        // The three purchases are announced as one ChangeTeamMember event, and only once the popup
        // has closed.
        Assert.Equal((3, 1), (GameTools.GetZorbitCurNumOfCandies(id), teamEvents.Count));
        Assert.Equal(3, Game.PlayerRecord.Steps["buy_creatures"]);
        Assert.Equal($"{card.GetPrice()}<sprite=0>", card.gemPriceText.Text);
        Assert.Equal(GameTools.levelDesignData.outOfGemTextColor, card.gemPriceText.Color);
    }

    [Fact]
    public void TheLevelLineCountsABoughtCandyWhenTheMedallionDoes()
    {
        Game.ReachShop();
        MonsterShopItemManager card = Game.CreatureCards()[1];
        Game.TapInShop(card);
        GameTools.AddSmallNumOfGem(1000);
        Game.Tap("Buy 1");
        Game.Wait(2);
        MonsterInfoIconSection header = TheOnly<BuyMonsterPopupManager>().monsterInfo;
        static string Count(TextView text) => Regex.Match(text.PlainText, @"\d+/\d+").Value;

        Game.Tap("Buy 1");
        // Both counts are compared on every frame for two seconds, since they could differ for a
        // moment while the purchase is being shown and agree again at the end.
        for (float end = Clock.Time + 2; Clock.Time < end; Game.Frame())
            Assert.Equal(Count(header.icon.candyText), Count(header.levelSkillText));
        Assert.StartsWith($"{GameTools.GetZorbitCurNumOfCandies(GameTools.GetMonsterShopList()[1])}/", Count(header.levelSkillText));
    }

    /// <summary>
    /// Selections last eight hours. Starting at 58 minutes past the hour, 125 seconds lead five
    /// seconds beyond the renewal, so the new countdown reads 7H:59MIN and the price raised by the
    /// buy count is back at its first value.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(15)]
    [InlineData(23)]
    public void TheSelectionOutlastsARestartAndIsRenewedByItsTimer(int lastHour)
    {
        Use(new DriverOptions { Now = new DateTime(2027, 3, 10, lastHour, 58, 0), FramesPerSecond = 10 });
        Game.ReachHome();
        List<int> selection = GameTools.GetMonsterShopList();
        int firstPrice = GameTools.GetMonsterPrice(Tier.B, 1);
        GameTools.AddMonsterShopBuyCount(1);

        Game.ReachShop();
        Assert.Equal(selection, GameTools.GetMonsterShopList());
        Assert.True(Game.CreatureCards()[1].GetPrice() > firstPrice);
        Assert.True(Game.Sees("New monsters will appear in 0H:01MIN"));

        Game.Wait(125);
        Assert.Equal(firstPrice, Game.CreatureCards()[1].GetPrice());
        Assert.True(Game.Sees("New monsters will appear in 7H:59MIN"));
    }

    /// <summary>
    /// Id 20 + star shows which group was drawn from. A chance of 101 always hits and 0 never does:
    /// the first place takes star 1 instead of 2, the last star 5 instead of 4. With star 5 empty,
    /// even 101 gives 24.
    /// </summary>
    [Theory]
    [InlineData(101, 101, true, new[] { 21, 23, 25 })]
    [InlineData(0, 0, true, new[] { 22, 23, 24 })]
    [InlineData(0, 101, false, new[] { 22, 23, 24 })]
    public void TheChancesPickTheTiers(int percentD, int percentS, bool hasSGroup, int[] expected)
    {
        var byStar = Enumerable.Range(1, 5).ToDictionary(star => star, star => new List<int> { 20 + star });
        if (!hasSGroup)
            byStar[5].Clear();

        Assert.Equal(expected, CreatureSelection.Draw(byStar, percentD, percentS));
    }

    [Fact]
    public void AnEmptyTierFallsBackAndSaysSo()
    {
        // With both chances at 0 the draw wants stars 2, 3 and 4, which are tiers C, B and A; each
        // empty one logs its error and yields a fixed id instead.
        Assert.Equal(
            [11, 12, 3], CreatureSelection.Draw(Enumerable.Range(1, 5).ToDictionary(star => star, _ => new List<int>()), 0, 0));
        Assert.Equal(["no tier-C monster found", "no tier-B monster found", "no tier-A monster found"], Log.Errors);
        Log.ClearErrors();
    }
}
