namespace Zorbit.Playtest;

/// <summary>Short cuts into an adventure battle, and ways to set a scene on its field.</summary>
public static class BattleRoutes
{
    /// <summary>Longer than any test or picture runs.</summary>
    private const float Forever = 1e6f;

    /// <summary>Outlasts any test, yet is small enough for single precision to take a step's time from it.</summary>
    private const float LongCooldown = 999;

    /// <summary>Saves a team, slot by slot with 0 for an empty one, of a player who is past the first battle's lesson.</summary>
    public static GameDriver SeedTeam(this GameDriver game, params int[] team)
    {
        for (int slot = 0; slot < GameTools.maxNumOfTeamMember; slot++)
        {
            int id = team.ElementAtOrDefault(slot);
            if (id > 0)
                GameTools.AddToZorbroll(id, ZorbitStateInZbroll.Caught);
            Store.SetInt(GameTools.MY_ZBT_TEAM_PREFIX + slot, id);
        }

        GameTools.SetGameEventFlag(GameEventFlag.RunAdventureTutorial, true);
        return game;
    }

    /// <summary>Takes away the battle items that a new player starts with, so that none is offered.</summary>
    public static GameDriver SeedNoItems(this GameDriver game)
    {
        for (int item = 0; item < UseItemBar.BattleItemCount; item++)
            GameTools.AddItemQuantity(item, -GameTools.GetItemQuantity(item));
        return game;
    }

    /// <summary>Launches the game on what is saved, and goes straight into a zone, skipping the home screen.</summary>
    public static GameDriver LaunchIntoBattle(this GameDriver game, int zone = 0) => game.Launch().EnterBattle(zone);

    public static GameDriver EnterBattle(this GameDriver game, int zone = 0)
    {
        Service.Get<SignalManager>().loadPlaySceneSignal.Dispatch(zone);
        return game.WaitForBattle();
    }

    /// <summary>Waits for the play scene that has just been asked for.</summary>
    public static GameDriver WaitForBattle(this GameDriver game)
    {
        game.Frame();
        game.WaitUntil(() => Service.Find<PlaySceneInit>() is { gameStarted: true });
        return game;
    }

    /// <summary>Keeps the zone's script from spawning, so that the field holds only what is put there.</summary>
    public static GameDriver HoldSpawning(this GameDriver game)
    {
        GameLogicSystem logic = Service.Get<GameLogicSystem>();
        logic.TurnOnFastForwardMode(false);
        logic.AddDelayToTheNextTurn(Forever);
        return game;
    }

    /// <summary>Puts a wild creature on the field, heading down unless it flies in from a side; by default it hangs still.</summary>
    public static Entity PlaceWild(
        this GameDriver game, int id, float x, float y, int health = 1, float speed = 0, bool hasGem = false,
        GestureDifficultyType symbols = GestureDifficultyType.easyMix, SpawnFormationType formation = SpawnFormationType.Attack) =>
        WildZorbitTemplate.Spawn(new WildZorbitTemplateArgs(
            id, new Vector3(x, y, GameTools.GetMonsterZValue(isBoss: false)), GameTools.GetSpawnFormationToDirection(formation),
            health, symbols, formation, WildMonsterRole.normalMonster, speed, hasGem));

    /// <summary>Replaces the symbols of a creature's current session by as many others.</summary>
    public static Entity Showing(this Entity wild, params InputGestureType[] symbols)
    {
        HealthComponent health = wild.GetComponent<HealthComponent>();
        if (symbols.Length != health.GetCurSessionHP())
            throw new PlaytestException($"The creature's session has {health.GetCurSessionHP()} symbols, not {symbols.Length}.");

        health.curGestureList.Clear();
        health.curGestureList.AddRange(symbols);
        wild.GetComponent<MediatorComponent>()
            .InitHealthBar(health.curGestureList, health.lives, FlatHealthBarManager.SameCreature);
        return wild;
    }

    /// <summary>Records a hit that no stroke or skill dealt; it lands in the next step.</summary>
    public static void Hit(this Entity creature, int damage = 1) =>
        creature.GetComponent<HealthComponent>()
            .AddDamage(new DamageInfo(damage, creature, SkillType.None, InputGestureType.any));

    /// <summary>The entities of the members on the field.</summary>
    public static List<Entity> Members(this GameDriver game) => Group(GameTools.MyZbtGroup);

    /// <summary>The wild creatures that strokes and skills can find.</summary>
    public static List<Entity> WildCreatures(this GameDriver game) => Group(GameTools.WildGroup);

    public static void KnockOutTeam(this GameDriver game) => game.Members().ForEach(member => member.Hit());

    /// <summary>Keeps every skill cooling down, so that the team does not fire by itself when in danger.</summary>
    public static void HoldSkills(this GameDriver game) =>
        game.Members().ForEach(member => member.MemberObject()!.SetCooldown(LongCooldown));

    /// <summary>Ends every cooldown, and waits until the buttons show it.</summary>
    public static void ReadySkills(this GameDriver game)
    {
        foreach (Entity member in game.Members())
            member.MemberObject()!.SetCooldown(float.Epsilon);
        game.Frame(2);
    }

    private static List<Entity> Group(string name) => [.. Service.Get<EntityWorld>().GroupManager.GetEntities(name)];
}
