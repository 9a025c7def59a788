namespace Zorbit.Playtest;

/// <summary>Filling a save with creatures, and opening their popups directly.</summary>
public static class CreatureRoutes
{
    public static GameDriver SeedCreature(
        this GameDriver game, int id, int level = 1, int candies = 1, ZorbitStateInZbroll state = ZorbitStateInZbroll.Caught)
    {
        GameTools.SetZorbitLevel(id, level);
        GameTools.SetZorbitCurNumOfCandies(id, candies, oldNumOfCandies: -1);
        GameTools.AddToZorbroll(id, state);
        return game;
    }

    public static GameDriver SeedGems(this GameDriver game, int gems)
    {
        Store.SetInt(GameTools.GEM_KEY, gems);
        return game;
    }

    public static GameDriver SeedBoughtSlots(this GameDriver game, params int[] slots)
    {
        foreach (int slot in slots)
            GameTools.SetGameEventFlag(GameEventFlag.UnlockSlot0 + slot, true);
        return game;
    }

    /// <summary>A player with no gems who has never levelled up, and whose starter has the candies for it.</summary>
    public static GameDriver SeedLevelUpLesson(this GameDriver game, int starter = 4)
    {
        game.SeedPlayer(starter).SeedCreature(starter, candies: 3);
        GameTools.SetGameEventFlag(GameEventFlag.RunTutorial_FirstLevelUp, false);
        return game;
    }

    /// <summary>Returns once the popup has come to rest.</summary>
    public static GameDriver OpenCreature(this GameDriver game, int id, bool showChain = false)
    {
        Service.Get<SignalManager>().openMonsterInfoPopupSignal.Dispatch(new MonsterInfoPopupData(id, 0, showChain));
        game.Wait(0.6f);
        return game;
    }

    /// <summary>Levels a member up from the team page, as a player does, and closes its information afterwards.</summary>
    public static GameDriver LevelUp(this GameDriver game, int id)
    {
        game.GoToTab(SceneTabToId.TeamTab).Tap($"creatures/{id}");
        game.Tap("LEVEL UP");
        game.FinishCelebration();
        game.Tap("icon_close");
        return game;
    }

    /// <summary>Watches a level-up or an evolution to its end, and taps on to the creature's information.</summary>
    public static void FinishCelebration(this GameDriver game)
    {
        game.WaitFor("Tap to continue");
        game.Tap(0, 0);
        game.Wait(0.6f);
    }
}
