using game.main.system;

namespace Zorbit.Tests;

/// <summary>A live battle with one member and an empty field, where any skill can be cast on given numbers.</summary>
public abstract class SkillTest : GameTest
{
    protected const float Step = 0.02f;
    private const int SmallCreature = 13;

    protected SkillTest()
    {
        Game.SeedTeam(0, 1).LaunchIntoBattle().HoldSpawning();
        Member = Game.Members()[0];
        Game.HoldSkills();
        Events.Subscribe(
            GameEventType.OnBeforeDealDam, new DealDamSubscriberData(GameTools.popup_subscribeId, Hits.Add));
        Game.Frame(2);
    }

    protected static IReadOnlyList<ISkillRoutine> Routines => Service.Get<SkillSystem>().Routines;

    protected Entity Member { get; }

    protected List<DamageInfo> Hits { get; } = [];

    protected static Template Effect(string name) => Templates.Get($"Effects/{name}");

    protected static int Shown(string effect) => ObjectPool.CountSpawned(Effect(effect));

    protected static MoveComponent MoveOf(Entity wild) => wild.GetComponent<MoveComponent>();

    protected static List<BonusEffectRoutine> StatusesOn(Entity creature) =>
        creature.GetComponent<AttackComponent>().bonusEffectSkill;

    protected static bool Has(Entity creature, BonusEffectSignature status) =>
        creature.GetComponent<AttackComponent>().HasBonusEffect(status);

    protected static void MoveTo(Entity wild, Vector3 position) => wild.GetComponent<TransformComponent>().position = position;

    /// <summary>A small creature so far from the member.</summary>
    protected Entity Wild(float right, float up, int health = 5, float speed = 0, bool hasGem = false) =>
        Game.PlaceWild(SmallCreature, Member.Position().X + right, Member.Position().Y + up, health, speed, hasGem);

    protected Entity WildAboveTheField() => Wild(0, 15.5f);

    /// <summary>Has the member cast the skill of a creature, with these values for its row.</summary>
    protected ActiveSkillRoutine Cast(int creature, params float[] row) => CreatureSkills.Cast(new ActiveSkillData(
        creature, Member, GameTools.levelDesignData.skillDatas[creature], new SkillConfigData { Values = row, Cooldown = 1 }));

    protected int HitsOn(Entity creature) => Hits.Count(hit => hit.target == creature);

    /// <summary>Removes a creature, and returns a newcomer that has been given the same entity.</summary>
    protected Entity ReplaceByNewcomer(Entity wild)
    {
        GameTools.RemoveZorbit(wild);
        Game.Frame(3);
        Entity newcomer = Wild(3, 9, speed: 0.01f);
        Assert.Same(wild, newcomer);
        return newcomer;
    }

    protected void RunOut(ISkillRoutine routine) => Game.WaitUntil(() => !routine.IsActive, timeout: 40);
}
