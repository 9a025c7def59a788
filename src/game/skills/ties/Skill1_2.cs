/// <summary>Brambles: ties the nearest wild creatures again and again.</summary>
public sealed class Skill1_2 : TieNearestSkill
{
    public Skill1_2(ActiveSkillData data) : base(data)
    {
        foreach (float start in Repetitions(skillPeriod, mSkillDuration))
            AddCallbackMethod(CallbackTieEnemies, start + WindUp);
    }

    private float mSkillDuration => RowValue(3);
}
