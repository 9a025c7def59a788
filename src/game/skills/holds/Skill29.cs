/// <summary>Glitter: drowsy dust over the whole field, which also keeps the next wild creatures away for longer.</summary>
public sealed class Skill29(ActiveSkillData data) : DrowsyDustSkill(data)
{
    private float repelDuration => RowValue(2);
    protected override float mskillDuration => RowValue(3);

    protected override void CallbackSetSleep()
    {
        HoldWildSide(repelDuration);
        base.CallbackSetSleep();
    }
}
