/// <summary>Knots: ties the nearest wild creatures again and again, and strikes them as each tie ends.</summary>
public sealed class Skill80_81_82 : TieNearestSkill
{
    public Skill80_81_82(ActiveSkillData data) : base(data)
    {
        foreach (float start in Repetitions(skillPeriod, mSkillDuration))
        {
            AddCallbackMethod(CallbackTieEnemies, start + WindUp);
            AddCallbackMethod(CallbackDealdam, tideDuration + start + WindUp);
        }
    }

    private int damage => RowCount(3);
    private float mSkillDuration => RowValue(4);

    private void CallbackDealdam()
    {
        foreach (Entity target in WildTarget.Remaining(targets).Reverse())
        {
            if (Dealdam(target, damage, SkillType.Normal))
                Audio.Play("skill_melee1");
        }
    }
}
