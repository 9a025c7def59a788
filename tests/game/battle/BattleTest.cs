namespace Zorbit.Tests;

/// <summary>A test in the real play scene, by default on a field where nothing spawns by itself.</summary>
public abstract class BattleTest : GameTest
{
    // Creatures of the tiers D, C, B and A, and one whose skill is passive.
    protected const int Lamb = 10;
    protected const int Ram = 11;
    protected const int Snail = 20;
    protected const int Shrimp = 39;
    protected const int Blot = 25;

    // The battle items.
    protected const int Meteor = 0;
    protected const int Storm = 1;
    protected const int Freezer = 2;

    protected static PlaySceneInit Scene => Service.Get<PlaySceneInit>();

    protected static GameLogicSystem Logic => Service.Get<GameLogicSystem>();

    protected static HealthComponent HealthOf(Entity creature) => creature.GetComponent<HealthComponent>();

    protected static MediatorComponent ViewOf(Entity creature) => creature.GetComponent<MediatorComponent>();

    protected static IZorbitBehavior? BehaviorOf(Entity creature) => creature.GetComponent<BehaviorComponent>().zorbitBehavior;

    /// <summary>The symbols on a creature's bar, as the player reads them from left to right.</summary>
    protected static List<InputGestureType> SymbolsOver(Entity wild) =>
    [
        .. ViewOf(wild).healthbarManager!.blockList
            .Where(block => block.Object.IsActiveInScene && !block.IsLeaving)
            .OrderBy(block => block.Object.Position.X)
            .Select(block => Enum.Parse<InputGestureType>(block.gesture.SpriteName!)),
    ];

    /// <summary>A list that fills with the payloads of an event from now on.</summary>
    protected static List<DamageInfo> RecordHits(GameEventType gameEvent)
    {
        List<DamageInfo> raised = [];
        Events.Subscribe(gameEvent, new DealDamSubscriberData(GameTools.popup_subscribeId, raised.Add));
        return raised;
    }

    protected void StartBattle(params int[] team) => Game.SeedTeam(team is [] ? [0, 1] : team).LaunchIntoBattle().HoldSpawning();

    /// <summary>A battle whose members never get to use a skill, and whose player has no item to be offered.</summary>
    protected void StartUnarmedBattle(params int[] team)
    {
        Game.SeedNoItems();
        StartBattle(team);
        Game.HoldSkills();
    }

    /// <summary>Runs frames enough for at least one step of the battle.</summary>
    protected void Step() => Game.Frame(2);
}
