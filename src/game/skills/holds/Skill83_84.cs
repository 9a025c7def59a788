/// <summary>Frost: freezes the nearest wild creatures.</summary>
public sealed class Skill83_84 : FreezeSkill
{
    public Skill83_84(ActiveSkillData data) : base(data) => Freeze(GetTargets(numOfTargets));

    private int numOfTargets => RowCount(0);
    protected override float freezeDur => RowValue(1);
}
