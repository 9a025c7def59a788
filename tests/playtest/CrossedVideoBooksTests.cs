namespace Zorbit.Tests;

/// <summary>Two videos whose late answers cross, played through the game under the books.</summary>
public sealed class CrossedVideoBooksTests : GameTest
{
    /// <summary>Long enough for the player to go home and ask for a second video before the first one answers.</summary>
    private const float AnswerDelay = 60;

    private const string CoverGaveUp = "Service unavailable.";

    private readonly List<string> unbalanced = [];

    public CrossedVideoBooksTests() => UseSettings(settings => settings with { VideoAnswerDelay = AnswerDelay });

    /// <summary>
    /// Passes only once each video request keeps its own ticket: until then the first answer pays the second request's
    /// promise, and the books list the second answer, which finds no request.
    /// </summary>
    [Fact]
    public void ARunsDoubledGemsAndTheShopsFreeGemsBothPaidLateBalance()
    {
        Game.RequestVideo("gem multiplier");
        _ = new Books(Game, () => "crossing two videos", unbalanced.Add);
        int before = GameTools.GetGem();
        Game.WaitFor(CoverGaveUp, AnswerDelay);
        Game.Tap("OK");
        // Today's reward was had earlier, and would otherwise stand in front at home.
        GameTools.IncreaseDailyReward();
        Game.TakePicks().WaitForScene(SceneNames.Home);
        Game.Wait(3);
        if (Game.Sees("TAP TO OPEN"))
            Game.CollectRewards();
        Game.GoToTab(SceneTabToId.ShopTab);
        Game.TapInShop(Game.Shop().specialOffer.adsShopItem);

        Game.Wait(2 * AnswerDelay);
        int owed = UnopenedRewards.Kept.Where(reward => reward.rewardType == RewardType.Gem).Sum(reward => reward.quantity);

        Assert.True(unbalanced.Count == 0, string.Join("\n", unbalanced));
        Assert.Equal(10 + 18, GameTools.GetGem() + owed - before);
    }
}
