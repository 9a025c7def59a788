/// <summary>On whom a status is put, by whom, how it stacks, and its duration, values and effects.</summary>
public sealed record BonusEffectData(Entity self, Entity? caster, BonusEffectType bonusEffectType, SkillParams skillParams)
{
    /// <summary>A picture already on the field, such as a gust or a bubble, which the status carries on and gives back.</summary>
    public SceneObject? handedOver { get; init; }
}
