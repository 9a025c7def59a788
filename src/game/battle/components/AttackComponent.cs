/// <summary>The skills that a creature is casting, and the statuses that lie on it.</summary>
public sealed class AttackComponent : IComponent
{
    public readonly List<ActiveSkillRoutine> activeSkills = [];
    public readonly List<BonusEffectRoutine> bonusEffectSkill = [];

    /// <summary>Forgets the skills that have ended.</summary>
    public void RemoveAtiveSkill() => activeSkills.RemoveAll(static skill => !skill.IsActive);

    public bool HasBonusEffect(BonusEffectSignature signature) =>
        bonusEffectSkill.Exists(status => status.GetSignature() == signature);

    /// <summary>Ends every status of a kind.</summary>
    public void RemoveBonusEffect(BonusEffectSignature signature)
    {
        bonusEffectSkill.SwitchOff(status => status.GetSignature() == signature);
        RemoveBonusEffect();
    }

    /// <summary>Forgets the statuses that have ended.</summary>
    public void RemoveBonusEffect() => bonusEffectSkill.RemoveAll(static status => !status.IsActive);

    public void RemoveAllSkill()
    {
        activeSkills.SwitchOff();
        activeSkills.Clear();
        bonusEffectSkill.SwitchOff();
        bonusEffectSkill.Clear();
    }
}
