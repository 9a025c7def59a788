/// <summary>Takes value 0, in percent, off a wild creature's speed.</summary>
public abstract class SlowingBonusEffect(BonusEffectData data) : BonusEffectRoutine(data)
{
    private float slowProportion => skillParams.values[0] / 100;

    protected override void Init() => ChangeSpeedBy(-slowProportion);

    protected override void ReleaseCreature() => ChangeSpeedBy(slowProportion);

    /// <summary>Both durations count from their own starts, so a slow of the same length changes nothing.</summary>
    protected override void OnExtendExisted(BonusEffectRoutine existedSkill) =>
        existedSkill.SetSkillDuration(MathF.Max(existedSkill.GetSkillDuration(), skillParams.duration));

    private void ChangeSpeedBy(float proportion)
    {
        move._speedDiffProp += proportion;
        mediator.SetSpeed(move._speedDiffProp);
    }
}
