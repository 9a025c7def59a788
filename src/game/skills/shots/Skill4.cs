/// <summary>Embers: a few fireballs at the nearest wild creature.</summary>
public sealed class Skill4(ActiveSkillData data) : FireBallSkill(data)
{
    protected override int damage => RowCount(0);
    /// <summary>
    /// The row holds the damage before the period, the other way round from Skill6, so a row
    /// written for one does not fit the other.
    /// </summary>
    protected override float periodCallback => RowValue(1);
    private float fireBallRadius => EntryValue(1);
    private float fireBallSpeed => EntryValue(2);
    protected override (float Radius, float Speed) Shot => (fireBallRadius, fireBallSpeed);
    protected override string ShotSound => "skill_hit_burned";
}
