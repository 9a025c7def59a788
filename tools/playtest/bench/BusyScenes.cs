namespace Zorbit.Playtest;

/// <summary>The game at its busiest: a full collection that scrolls, and a crowded battle with every skill running.</summary>
public static class BusyScenes
{
    private const int Collected = 80;
    private const int Crowd = 20;
    private const int CrowdColumns = 4;
    private const int CrowdHealth = 13;

    /// <summary>Shorter than any of the team's skills lasts.</summary>
    private const float SecondsBetweenCasts = 1.5f;

    /// <summary>Their skills last for seconds and fill the field: bubbles, a spout, spores and a puddle.</summary>
    public static int[] Team => [8, 9, 28, 51];

    public static GameDriver SeedCollector(GameDriver game)
    {
        foreach (int id in Enumerable.Range(1, Collected))
            game.SeedCreature(id, candies: 1 + id % 9);
        return game.SeedPlayer(Team);
    }

    public static void OpenCollection(GameDriver game) => game.GoToTab(SceneTabToId.TeamTab);

    public static void ScrollCollection(GameDriver game)
    {
        var (low, high) = (new Vector2(0, -5.5f), new Vector2(0, -0.5f));
        foreach (var (from, to) in new[] { (low, high), (low, high), (low, high), (high, low), (high, low) })
            game.Drag(from, to, seconds: 0.6f);
    }

    public static void CrowdABattle(GameDriver game)
    {
        game.EnterBattle(zone: 1).HoldSpawning();
        KeepBattleBusy(game);
    }

    public static void KeepBattleBusy(GameDriver game)
    {
        const int Rounds = 2;
        for (int round = 0; round < Rounds; round++)
        {
            foreach (Entity member in game.Members())
                game.Cast(member);
            for (float end = Clock.Time + SecondsBetweenCasts; Clock.Time < end; game.Frame())
                FillField(game);
        }
    }

    public static void LeaveBattle(GameDriver game)
    {
        Service.Get<SignalManager>().ExitBattleAndGoHome();
        game.WaitForScene(SceneNames.Home);
        game.Wait(1);
    }

    private static void FillField(GameDriver game)
    {
        for (int i = game.WildCreatures().Count; i < Crowd; i++)
            game.PlaceWild(10 + 3 * i, -3.2f + i % CrowdColumns * 2.1f, 5.5f - i / CrowdColumns * 1.8f, CrowdHealth, speed: 0.1f);
    }
}
