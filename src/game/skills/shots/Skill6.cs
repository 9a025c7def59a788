/// <summary>Flames: a quick volley of flame shots at the nearest wild creature.</summary>
public sealed class Skill6(ActiveSkillData data) : FireBallSkill(data)
{
    protected override float periodCallback => RowValue(0);
    protected override int damage => RowCount(1);
    private float fireBallRadius => EntryValue(0);
    private float projectileSpd => EntryValue(1);
    protected override (float Radius, float Speed) Shot => (fireBallRadius, projectileSpd);
    protected override string ShotSound => "skill_flame";
}
