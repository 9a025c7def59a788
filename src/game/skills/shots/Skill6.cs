/// <summary>Flames: a quick volley of flame shots at the nearest wild creature.</summary>
public sealed class Skill6(ActiveSkillData data) : FireBallSkill(data)
{
    protected override float periodCallback => RowValue(0);
    protected override int damage => RowCount(1);
    protected override float ShotRadius => EntryValue(0);
    protected override float ShotSpeed => EntryValue(1);
    protected override string ShotSound => "skill_flame";
}
