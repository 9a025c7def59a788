namespace Zorbit.Playtest;

/// <summary>Ways to the home screen and around it.</summary>
public static class HomeRoutes
{
    private const int Starter = 4;
    private const float PageSlideSeconds = 0.6f;

    private static readonly string[] TabIcons = ["tab_settings", "tab_team", "tab_home", "tab_shop", "tab_breed"];

    /// <summary>The first slot to be filled is the second, where a starter stands.</summary>
    private static readonly int[] SlotOrder = [1, 0, 2, 3];

    /// <summary>Saves a player who is past every tutorial and has had today's reward. The default team is one starter.</summary>
    public static GameDriver SeedPlayer(this GameDriver game, params int[] team)
    {
        foreach (var (id, slot) in (team is [] ? [Starter] : team).Zip(SlotOrder))
        {
            GameTools.SetZorbitCurNumOfCandies(id, 1, -1);
            GameTools.AddToZorbroll(id, ZorbitStateInZbroll.Caught);
            GameTools.SetGameEventFlag(GameEventFlag.UnlockSlot0 + slot, true);
            GameTools.UpdateMyTeamMember(slot, id);
        }
        GameTools.SetGameEventFlag(GameEventFlag.RunAdventureTutorial, true);
        GameTools.SetGameEventFlag(GameEventFlag.RunTutorial_FirstLevelUp, true);
        GameTools.SetFirstDay();
        GameTools.IncreaseDailyReward();
        return game;
    }

    /// <summary>Makes a daily reward due at the next home screen, as if the last had been taken on another day.</summary>
    public static GameDriver SeedDailyRewardDue(this GameDriver game)
    {
        Store.SetInt(GameTools.DailyRewardKey, GameTools.GetDailyRewardNumber());
        return game;
    }

    /// <summary>Launches, or restarts, and waits for the home screen. An empty save is first given a player.</summary>
    public static GameDriver ReachHome(this GameDriver game)
    {
        if (GameTools.GetMyTeamMember().All(id => id <= 0))
            game.SeedPlayer();
        game.Launch().WaitForScene(SceneNames.Home);
        game.Wait(PageSlideSeconds);
        return game;
    }

    /// <summary>Builds the home screen afresh with no restart, as the way back from a battle does.</summary>
    public static GameDriver ReloadHome(this GameDriver game)
    {
        Service.Get<GameEventCenter>().UnsubscribeAll();
        Service.Get<SignalManager>().loadStartSceneSignal.Dispatch();
        game.WaitForScene(SceneNames.Loading);
        game.WaitForScene(SceneNames.Home);
        game.Wait(PageSlideSeconds);
        return game;
    }

    /// <summary>Taps a button of the lower bar, and waits for its page to arrive.</summary>
    public static GameDriver GoToTab(this GameDriver game, SceneTabToId tab)
    {
        game.Tap(TabIcons[(int)tab]);
        game.Wait(PageSlideSeconds);
        return game;
    }

    /// <summary>Taps the adventure island's right (1) or left (-1) arrow, and waits for the next zone to arrive.</summary>
    public static GameDriver TurnZone(this GameDriver game, int direction)
    {
        Visual? Arrow() => OnScreen.Matching("btn_arrow").Where(OnScreen.IsTappable).MaxBy(arrow => arrow.Object.Position.X * direction);
        game.WaitUntil(() => Arrow() is not null, what: "an arrow to turn the zone");
        game.Tap(Arrow()!);
        game.Wait(PageSlideSeconds);
        return game;
    }

    /// <summary>Taps the adventure island, and waits for the zone's popup to come to rest.</summary>
    public static GameDriver OpenZone(this GameDriver game)
    {
        game.Tap(Scenes.FindAll<AdventureIslandBehavior>().Single().cityIcon);
        game.Wait(PageSlideSeconds);
        return game;
    }

    /// <summary>From the home page, by way of the zone's popup, into a run of the zone on the island.</summary>
    public static GameDriver StartRun(this GameDriver game)
    {
        game.GoToTab(SceneTabToId.HomeTab).OpenZone().Tap("START");
        return game.WaitForBattle();
    }

    /// <summary>Earns the second zone for free. The game must be running.</summary>
    public static GameDriver SeedStarsOfFirstZone(this GameDriver game)
    {
        Service.Get<DatabaseCenter>().GetZoneLevelData(0, 0, out int levels, out _);
        for (int level = 0; level < levels; level++)
            GameTools.SetSurvivalLevelStar(level, 3, true);
        return game;
    }

    public static void TapEgg(this GameDriver game) => game.Tap(0, 1);
}
