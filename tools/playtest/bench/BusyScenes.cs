namespace Zorbit.Playtest;

/// <summary>The game at its busiest: a full collection that scrolls, and a crowded battle with every skill running.</summary>
public static class BusyScenes
{
    private const int Collected = 80;
    private const int Crowd = 20;
    private const int CrowdColumns = 4;
    private const int CrowdHealth = 30;
    private const int BusyFrames = 360;

    /// <summary>Their skills fill the field: a spout, bubbles, a chime and spores.</summary>
    public static int[] Team => [9, 8, 22, 28];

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

    /// <summary>Each member casts again as soon as its skill ends, so that four are running throughout.</summary>
    public static void KeepBattleBusy(GameDriver game)
    {
        for (int frame = 0; frame < BusyFrames; frame++)
        {
            FillField(game);
            foreach (Entity member in game.Members())
            {
                if (!member.GetComponent<AttackComponent>().activeSkills.Exists(skill => skill.IsActive))
                    member.MemberObject()!.OnSkillButtonClicked();
            }
            game.Frame();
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
