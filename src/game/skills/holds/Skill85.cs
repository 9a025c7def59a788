/// <summary>Glacier: freezes every wild creature, on the field or not.</summary>
public sealed class Skill85 : FreezeSkill
{
    public Skill85(ActiveSkillData data) : base(data) => Freeze(GetInterestingTargets());

    protected override float freezeDur => RowValue(0);
}
