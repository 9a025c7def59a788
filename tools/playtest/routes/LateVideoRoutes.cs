namespace Zorbit.Playtest;

/// <summary>A rewarded video whose result comes only after the player has left the popup that asked for it.</summary>
public static class LateVideoRoutes
{
    /// <summary>Longer than the waiting cover's patience, so that the player can leave before the result comes.</summary>
    public const float AnswerDelay = 25;

    /// <summary>Long enough for a duel against an opponent who falls to the first attack to be won before the answer.</summary>
    public const float ShieldAnswerDelay = 60;

    private const float LevelSeconds = 180;

    /// <summary>Long enough for the gems to fly to the counter, and for it to count them.</summary>
    private const float GemCountSeconds = 3;

    /// <summary>The settings under which the stand-in video answers so late.</summary>
    public static Settings AnswerLate(Settings settings) => settings with { VideoAnswerDelay = AnswerDelay };

    /// <summary>
    /// Wins the challenge's first level, asks for its gems doubled, goes home once the cover gives up, and opens the balls
    /// that the video's late result brings there. Each stage is named to <paramref name="reach"/> as it is reached.
    /// </summary>
    public static GameDriver DoubleGemsAndGoHomeBeforeTheVideoAnswers(this GameDriver game, Action<string> reach)
    {
        game.DoubleGemsAndGoHome(reach);
        game.WaitFor("ALL YOURS!", AnswerDelay);
        reach("answered");
        return game.CollectGems(reach);
    }

    /// <summary>
    /// As above, but at home the player watches the shop's free gems before the doubled gems' video has answered, so that
    /// two requests await their results at once. Both results come late, and each pays its own promise.
    /// </summary>
    public static GameDriver DoubleGemsThenFreeGemsBeforeEitherVideoAnswers(this GameDriver game, Action<string> reach)
    {
        game.DoubleGemsAndGoHome(reach);
        game.GoToTab(SceneTabToId.ShopTab);
        if (game.Sees("ALL YOURS!"))
            throw new PlaytestException("The doubled gems' video answered before the free gems were asked for.");
        game.TapInShop(game.Shop().specialOffer.adsShopItem);
        game.WaitUntilGone("LEAVE", AnswerDelay);
        reach("free gems watched");

        game.WaitFor("ALL YOURS!", AnswerDelay);
        reach("doubled gems answered");
        game.WaitFor("Service unavailable.", AnswerDelay);
        reach("second cover gave up");
        game.Tap("OK");
        game.WaitFor("SUCCESS", AnswerDelay);
        reach("free gems answered");
        game.Tap("OK");
        return game.CollectGems(reach);
    }

    /// <summary>
    /// Asks for the ladder's shield, and once the cover gives up fights the duel without it and wins. The late answer comes
    /// while the result is shown, and NEXT BATTLE starts the duel whose first phase raises the shield.
    /// </summary>
    public static GameDriver ShieldForTheNextBattle(this GameDriver game, Action<string> reach)
    {
        game.SeedPlayer(4).ReachHome().SeedOpponents((10, 20, 20)).OpenLadder().Tap("SHIELD");
        game.WaitFor("Service unavailable.", ShieldAnswerDelay);
        reach("cover gave up");
        game.Tap("OK");
        game.StartDuel().ClearTurn("DEFEND!").ClearTurn("ATTACK!").WaitFor("VICTORY!");
        reach("won");

        game.WaitFor("Your video's shield is ready for your next duel.", ShieldAnswerDelay);
        reach("answered");
        game.Tap("OK");
        game.Tap("NEXT BATTLE");
        game.WaitForTurn("DEFEND!");
        reach("shielded");
        return game;
    }

    private static void DoubleGemsAndGoHome(this GameDriver game, Action<string> reach)
    {
        game.SeedPlayer(4, 1).SeedChallenge().ReachHome().OpenChallenge().Tap("BATTLE!");
        game.WaitForBattle();
        new Bot(game, new BotSkill { Pace = 3, ErrorRate = 0 }).PlayUntil(() => game.Sees("LEVEL 1-1 REWARD"), LevelSeconds);
        reach("won");

        game.Tap("x2 GEMS");
        game.WaitFor("Service unavailable.", AnswerDelay);
        reach("cover gave up");
        game.Tap("OK");
        game.Tap("HOME");
        game.WaitForScene(SceneNames.Home);
        reach("home");
    }

    private static GameDriver CollectGems(this GameDriver game, Action<string> reach)
    {
        game.CollectRewards();
        game.Wait(GemCountSeconds);
        reach("collected");
        return game;
    }
}
