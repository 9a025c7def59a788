using static BonusEffectType;

/// <summary>Puts each kind of status on a creature, with the values and effects that the kind expects.</summary>
public static class Statuses
{
    private const float AtCentre = 0;

    public static void Tie(Entity target, Entity? caster, float duration, Template mark, Template untie) =>
        _ = new TideTargetBonusEffect(new(target, caster, Independent, new SkillParams(duration, effects: [mark, untie])));

    public static void Sleep(Entity target, Entity? caster, float duration, Template mark) =>
        _ = new SleepBonusEffect(new(target, caster, ExtendExisted, new SkillParams(duration, [AtCentre], [mark])));

    /// <summary>The effects, both optional, are its mark and what is shown as it ends.</summary>
    public static void Stun(Entity target, Entity? caster, float duration, params List<Template> effects) =>
        _ = new StunBonusEffect(new(target, caster, Independent, new SkillParams(duration, effects: effects)));

    /// <summary>A stun in ice, which cracks as it closes and again as it breaks.</summary>
    public static void Freeze(Entity target, float duration, Template ice, Template cracking)
    {
        cracking.Spawn(target.Position() - Vector3.UnitZ);
        Stun(target, caster: null, duration, ice, cracking);
    }

    public static void Slow(
        Entity target, Entity? caster, float duration, float percentage, BonusEffectType rule, params List<Template> mark) =>
        _ = new SlowBonusEffect(new(target, caster, rule, new SkillParams(duration, [percentage], mark)));

    public static void TrapInBubble(
        Entity target, Entity? caster, float duration, float percentage, SceneObject bubble, Template burst) =>
        _ = new SlowBubbleBonusEffect(
            new(target, caster, OverrideExisted, new SkillParams(duration, [percentage], [burst])) { handedOver = bubble });

    /// <summary>The gust rides along with the creature; the optional effects are shown after and during the push.</summary>
    public static void PushBack(
        Entity target, Entity? caster, float distance, float duration,
        BonusEffectType rule = Independent, SceneObject? gust = null, params List<Template> effects) =>
        _ = new PushBackBonusEffect(
            new(target, caster, rule, new SkillParams(duration, [distance, duration], effects)) { handedOver = gust });

    public static void SleepMember(Entity member, Entity? caster, float duration, float radius, Template mark, Template waking) =>
        _ = new SleepBEOnMyTeam(new(member, caster, ExtendExisted, new SkillParams(duration, [radius], [mark, waking])));

    public static void StunMember(Entity member, Entity? caster, float duration, Template mark) =>
        _ = new StunBEOnMyTeam(new(member, caster, ExtendExisted, new SkillParams(duration, effects: [mark])));
}
