/// <summary>The boss behaviours by the class names that the level design gives them.</summary>
public static class BossSkills
{
    private static readonly Dictionary<string, Func<Entity, SkillParams, BossSkillBehavior>> Constructors = new()
    {
        [nameof(BossSkillGeneral)] = (boss, entry) => new BossSkillGeneral(boss, entry),
        [nameof(BossSkill10Tutorial)] = (boss, entry) => new BossSkill10Tutorial(boss, entry),
        [nameof(BossSkill12)] = (boss, entry) => new BossSkill12(boss, entry),
        [nameof(BossSkill15)] = (boss, entry) => new BossSkill15(boss, entry),
        [nameof(BossSkill18)] = (boss, entry) => new BossSkill18(boss, entry),
        [nameof(BossSkill19)] = (boss, entry) => new BossSkill19(boss, entry),
        [nameof(BossSkill30)] = (boss, entry) => new BossSkill30(boss, entry),
        [nameof(BossSkill40)] = (boss, entry) => new BossSkill40(boss, entry),
    };

    public static bool Exists(string className) => Constructors.ContainsKey(className);

    /// <summary>Null for an entry that names no class; an entry that names a class of another kind throws.</summary>
    public static BossSkillBehavior? Create(Entity boss, SkillParams entry) =>
        Constructors.TryGetValue(entry.skillScriptName, out var construct) ? construct(boss, entry)
        : GameClasses.RefuseOtherKind(entry.skillScriptName, "boss behaviour") is { } refusal ? throw refusal
        : null;

    /// <summary>The boss behaviour that a creature returns to; null for any other creature.</summary>
    public static BossSkillBehavior? BossBehavior(this Entity creature) =>
        creature.GetComponent<BehaviorComponent>().defaultBehavior as BossSkillBehavior;
}
