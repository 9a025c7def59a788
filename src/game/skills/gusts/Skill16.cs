/// <summary>Breeze: one wide gust straight ahead, every period.</summary>
public class Skill16 : GustSkill
{
    private const float GustDepth = -0.5f;

    public Skill16(ActiveSkillData data) : base(data) => Init();

    /// <summary>The entry gives it, though the gusts keep to the row's period.</summary>
    public float delayBetweenFire => EntryValue(3);

    private float periodCallback => RowValue(0);
    protected override float pushbackDis => RowValue(1);
    private float mskillDuration => RowValue(2);

    protected virtual void Init()
    {
        foreach (float start in Repetitions(periodCallback, mskillDuration))
            AddCallbackMethod(CallbackCreateGust, TimerEvent(0) + start);
        Lengthen(FlightAllowance);
    }

    protected virtual Vector3 GetGustForward() => selfTrans.forward;

    private void CallbackCreateGust()
    {
        ShowBlowing();
        Shoot(gustEffectSample, GetGustForward(), GustDepth);
    }
}
