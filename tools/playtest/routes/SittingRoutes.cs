namespace Zorbit.Playtest;

/// <summary>A new player's first sitting, from an empty save and all through the pointer.</summary>
public static class SittingRoutes
{
    private const int Runs = 3;
    private const float LongestRun = 1800;

    /// <summary>A new player looks at a screen for so long before tapping on.</summary>
    private const float GlanceSeconds = 3;

    /// <summary>
    /// The lessons and the first run, the level-up lesson, two more runs, the shop and a duel, each run's picks taken and
    /// each level-up that the gems allow bought. Each stage is named to <paramref name="reach"/> as it begins.
    /// </summary>
    public static GameDriver PlayFirstSitting(this GameDriver game, Action<string> reach)
    {
        var novice = new Bot(game, BotSkill.Novice);
        reach("lessons");
        game.PlayFirstRun();
        for (int run = 1; run <= Runs; run++)
        {
            reach($"run{run}");
            if (run > 1)
                game.StartRun();
            if (!novice.Battle(LongestRun))
                throw new PlaytestException($"Run {run} did not come to an end.");
            reach($"picks{run}");
            game.TakePicks();
            reach($"home{run}");
            game.Wait(GlanceSeconds);
            if (run == 1)
            {
                reach("daily-reward");
                game.CollectRewards();
                reach("level-up-lesson");
                game.LearnToLevelUp();
            }
            game.LevelUpTheAffordable(reach);
        }

        reach("shop");
        game.GoToTab(SceneTabToId.ShopTab).Wait(GlanceSeconds);
        game.BrowseShop();
        reach("offer");
        game.LookAtOffer(GlanceSeconds);
        reach("candy");
        game.BuyCheapestCandy(GlanceSeconds);

        reach("ladder");
        game.GoToTab(SceneTabToId.HomeTab).OpenLadder().Wait(GlanceSeconds);
        reach("duel");
        game.StartDuel();
        bool isWon = novice.Duel();
        reach(isWon ? "duel-won" : "duel-lost");
        game.Wait(GlanceSeconds);
        game.Tap("icon_home");
        game.WaitForScene(SceneNames.Home);
        reach("home");
        game.Wait(GlanceSeconds);
        return game;
    }

    /// <summary>Levels up each member that has the candies, while the gems last.</summary>
    private static void LevelUpTheAffordable(this GameDriver game, Action<string> reach)
    {
        var database = Service.Get<DatabaseCenter>();
        foreach (int id in GameTools.GetMyTeamMember().Where(id => id > 0))
        {
            bool evolvesFirst = database.IsAbleToEvolve(id)
                && GameTools.GetZorbitCurLevel(id) >= database.monsterDataDictionary[id].Evolv;
            if (evolvesFirst || !database.HasCandiesToLevelUp(id) || Spender.LevelUpPriceOf(id) > GameTools.GetGem())
                continue;
            reach("level-up");
            game.LevelUp(id);
        }
    }
}
