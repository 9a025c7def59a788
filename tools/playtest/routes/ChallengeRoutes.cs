namespace Zorbit.Playtest;

/// <summary>Ways to the daily challenge's map, and into and out of its levels.</summary>
public static class ChallengeRoutes
{
    /// <summary>Saves three unlocked zones, and this one as today's challenge, already announced.</summary>
    public static GameDriver SeedChallenge(this GameDriver game, int zone = 0)
    {
        GameTools.SetMaxUnlockedArea(GameTools.zoneIndexUnlockChallenge + 1);
        GameTools.SaveChallengeZoneIndex(game.Now.DayOfYear, zone);
        GameTools.SetGameEventFlag(GameEventFlag.NotiNewChallengeDay, true);
        return game;
    }

    /// <summary>Saves the stars of the first levels.</summary>
    public static GameDriver SeedStars(this GameDriver game, params int[] stars)
    {
        for (int level = 0; level < stars.Length; level++)
            GameTools.SetSurvivalLevelStar(level, stars[level], isForced: true);
        return game;
    }

    public static GameDriver SeedHearts(this GameDriver game, int hearts)
    {
        GameTools.AddHeart(hearts - GameTools.GetHeart());
        return game;
    }

    /// <summary>Taps the challenge's island on the home page.</summary>
    public static GameDriver OpenChallenge(this GameDriver game)
    {
        game.Tap(game.Aim(Scenes.FindAll<ChallengeIslandBehavior>().Single().Object));
        game.Wait(0.5f);
        return game;
    }

    /// <summary>Opens the offer to buy a zone, to which no screen leads.</summary>
    public static GameDriver OfferZone(this GameDriver game, int zone)
    {
        LevelItemInfos item = LevelListLayout.Build().levelItemSample;
        (item.cityIndex, item.cityData) = (zone, Service.Get<DatabaseCenter>().cityConfig.dataArray[zone]);
        Service.Get<SignalManager>().openUnlockAreaPopupSignal.Dispatch(new UnlockAreaPopupData(item, 0));
        return game;
    }

    /// <summary>Goes straight into a level, free of charge. The game must be running.</summary>
    public static GameDriver EnterChallenge(this GameDriver game, int level = 0)
    {
        Service.Get<SignalManager>().loadSurvivalSceneSignal.Dispatch(level);
        return game.WaitForBattle();
    }

    /// <summary>Beats every creature as soon as it appears, until the condition holds.</summary>
    public static GameDriver BeatWavesUntil(this GameDriver game, Func<bool> isDone)
    {
        game.WaitUntil(
            () =>
            {
                if (isDone())
                    return true;
                game.WildCreatures().ForEach(wild => wild.Hit(wild.SessionHealth()));
                return false;
            },
            timeout: 120);
        return game;
    }

    public static GameDriver WinLevel(this GameDriver game)
    {
        game.BeatWavesUntil(() => Service.Get<SurvivalLogicSystem>().IsPause).Aim("RETRY");
        return game;
    }

    public static GameDriver LoseLevel(this GameDriver game)
    {
        game.Frame(3);
        game.KnockOutTeam();
        game.Aim("RETRY");
        return game;
    }
}
