/// <summary>A status on a member of the player's team: it ends the member's casts and blocks its button.</summary>
public abstract class BEOnMyTeamRoutine(BonusEffectData data) : BonusEffectRoutine(data)
{
    protected override void Init()
    {
        mediator.memberObject!.IsButtonBlocked = true;
        atkComp.activeSkills.SwitchOff(static skill => !skill.skillParams.isPassive);
    }

    protected override void ReleaseCreature() => mediator.memberObject!.IsButtonBlocked = false;

    /// <summary>It then lasts the longer of the time left and the new duration.</summary>
    protected override void OnExtendExisted(BonusEffectRoutine existedSkill) =>
        existedSkill.SetSkillDuration(MathF.Max(existedSkill.GetSkillDuration(), existedSkill.timer + skillParams.duration));

    /// <summary>A member never goes into a ball, and loses its statuses as it is knocked out.</summary>
    protected override void OnSubscribeEvent()
    {
    }
}
