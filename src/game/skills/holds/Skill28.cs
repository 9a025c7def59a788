/// <summary>Spores: drowsy dust over the whole field.</summary>
public sealed class Skill28(ActiveSkillData data) : DrowsyDustSkill(data)
{
    protected override float mskillDuration => RowValue(2);
}
