namespace Zorbit.Tests;

/// <summary>Brings each part of the game that offers a rewarded video to the point where its video is asked for.</summary>
public static class VideoRequests
{
    private const int FireStarter = 4;
    private const int ScoreForAPick = 10;

    /// <summary>Longer than the waiting cover waits before it gives up.</summary>
    private const float CoverPatience = 20;

    /// <summary>Brings up the requester's video, and says how to read what it has granted.</summary>
    public static Func<int> RequestVideo(this GameDriver game, string requester)
    {
        switch (requester)
        {
            case "free gems in the shop":
                game.ReachShop().TapInShop(game.Shop().specialOffer.adsShopItem);
                return GameTools.GetGem;
            case "gem multiplier":
                game.SeedGems(20).SeedTeam(1).LaunchIntoBattle().HoldSpawning().LoseTeam();
                game.Tap("FULL REVIVE");
                (GameTools.gemEarnedIngame, GameTools.gemBonusIngame) = (10, 10);
                game.HoldSpawning().LoseTeam().Tap("GEMS");
                return GameTools.GetGem;
            case "adventure revive":
                game.SeedTeam(1, 0, 4, 7).LaunchIntoBattle().HoldSpawning().LoseTeam().Tap("HALF REVIVE");
                return () => game.Members().Count;
            case "challenge gems doubled":
                game.EnterChallengeWithHeldSkills();
                var level = Service.Get<DatabaseCenter>().SurLevelConfig.dataArray[0];
                (level.UNIVERSALITEMTYPE, level.Rewardquantity) = (UniversalItemType.Gem, 4);
                game.WinLevel().Wait(6);
                game.Tap("x2 GEMS");
                return GameTools.GetGem;
            case "challenge revive":
                game.EnterChallengeWithHeldSkills();
                game.LoseLevel().Tap("HALF REVIVE");
                return () => game.Members().Count;
            case "arena shield":
                HashSet<TournamentSceneInit> duelsStarted = [];
                game.FrameEnded += () => duelsStarted.UnionWith(Scenes.FindAll<TournamentSceneInit>());
                game.SeedPlayer(FireStarter).ReachHome().SeedOpponents((10, 20, 500)).OpenLadder().Tap("SHIELD");
                return () => duelsStarted.Count;
            case "one more pick":
                game.SeedTeam(1).LaunchIntoBattle().HoldSpawning().CatchMany(ScoreForAPick, 13).LoseTeam().Tap("END GAME");
                game.Tap("Tap to shuffle");
                game.PickBalls(Service.Get<PlaySceneInit>().GetNumOfPick()).Tap("FREE");
                return () => Service.Get<DatabaseCenter>().monsterDataDictionary.Keys.Sum(GameTools.GetZorbitCurNumOfCandies);
            case "arena gems doubled":
                game.SeedPlayer(FireStarter).ReachHome().SeedOpponents((10, 20, 50)).EnterDuel().WaitForTurn("DEFEND!");
                var enemy = Service.Get<TournamentSelfStateSystem>().enemyEntity;
                enemy.DuelHealth().AddDamage(new TourDamageInfo(100_000, enemy, EleType.Normal));
                game.WaitFor("VICTORY!");
                game.Tap("x2 GEMS");
                return GameTools.GetGem;
            default:
                throw new ArgumentException($"No part of the game is called {requester}.", nameof(requester));
        }
    }

    /// <summary>
    /// Asks for a run's doubled gems, watching the video or leaving it early, and once the waiting cover has given up goes
    /// home and asks for the shop's free gems. Says what the player had between the two.
    /// </summary>
    public static (int Gems, int VideosLeft) AskForFreeGemsWhileDoubledGemsAreAwaited(this GameDriver game, bool watchesFirst)
    {
        game.RequestVideo("gem multiplier");
        if (!watchesFirst)
            game.Tap("LEAVE");
        game.WaitFor("Service unavailable.", CoverPatience);
        game.Tap("OK");
        (int Gems, int VideosLeft) had = (GameTools.GetGem(), AdsManager.AdsLeft);
        // Today's reward was had earlier, and would otherwise stand in front at home.
        GameTools.IncreaseDailyReward();
        game.TakePicks().GoToTab(SceneTabToId.ShopTab).TapInShop(game.Shop().specialOffer.adsShopItem);
        return had;
    }

    private static void EnterChallengeWithHeldSkills(this GameDriver game)
    {
        game.SeedNoItems().SeedTeam(1, 4).Launch();
        game.EnterChallenge().WaitUntil(() => game.WildCreatures().Count > 0);
        game.HoldSkills();
    }
}
