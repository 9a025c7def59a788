namespace Zorbit.Playtest;

/// <summary>The game at its busiest: a full collection that scrolls, and a crowded battle with every skill running.</summary>
public static class BusyScenes
{
    private const int Collected = 80;
    private const int Crowd = 20;
    private const int CrowdColumns = 4;
    private const int CrowdHealth = 30;

    /// <summary>Skills that fill the field (bubbles, a spout, a chime and spores), and the seconds that each lasts.</summary>
    private static readonly (int Creature, int Seconds)[] casters = [(9, 3), (8, 3), (22, 6), (28, 6)];

    public static int[] Team => [.. casters.Select(caster => caster.Creature)];

    public static GameDriver SeedCollector(GameDriver game)
    {
        foreach (int id in Enumerable.Range(1, Collected))
            game.SeedCreature(id, candies: 1 + id % 9);
        return game.SeedPlayer(Team).SeedTeam(Team);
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
        for (int second = 0; second < casters.Max(caster => caster.Seconds); second++)
        {
            FillField(game);
            game.ReadySkills();
            foreach (var (member, caster) in Service.Get<PlaySceneInit>().memberObjectList.Zip(casters))
            {
                if (second % caster.Seconds == 0)
                    game.Tap(member.skillIcon);
            }
            game.Wait(1);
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
        for (int i = GameTools.monsterOnScreenCount; i < Crowd; i++)
            game.PlaceWild(10 + 3 * i, -3.2f + i % CrowdColumns * 2.1f, 5.5f - i / CrowdColumns * 1.8f, CrowdHealth, speed: 0.1f);
    }
}
