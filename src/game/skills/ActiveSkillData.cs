/// <summary>Who casts a skill, with the skill's entry in the level design and its row at the creature's level.</summary>
public sealed record ActiveSkillData(int zbtId, Entity self, SkillParams skillParams, SkillConfigData skillConfigData);
