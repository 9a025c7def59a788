/// <summary>Lullaby: every wild creature on the field falls asleep.</summary>
public sealed class Skill24 : SleepSkill
{
    private const float SleepTime = 0.3f;

    public Skill24(ActiveSkillData data) : base(data) => Sing(songEffectSample, SleepTime);

    protected override float sleepDuration => RowValue(0);
    private Template songEffectSample => Effect(0);
}
