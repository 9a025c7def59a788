/// <summary>Embers: a few fireballs at the nearest wild creature.</summary>
public sealed class Skill4(ActiveSkillData data) : FireBallSkill(data)
{
    protected override int damage => RowCount(0);
    protected override float periodCallback => RowValue(1);
    protected override float ShotRadius => EntryValue(1);
    protected override float ShotSpeed => EntryValue(2);
    protected override string ShotSound => "skill_hit_burned";
}
