/// <summary>Spreads a dust over the whole field every period, under which the wild creatures fall asleep.</summary>
public abstract class DrowsyDustSkill : SleepSkill
{
    private const float PowderDepth = 1;
    private const float HoldShareOfSleep = 0.5f;

    /// <summary>
    /// Reads the abstract mskillDuration before a subclass's constructor body has run, so an
    /// override may rely only on what the base has already set, such as the row's values.
    /// </summary>
    protected DrowsyDustSkill(ActiveSkillData data) : base(data)
    {
        foreach (float start in Repetitions(periodCallback, mskillDuration))
        {
            AddCallbackMethod(CallbackConcentrate, start + ChargeTime);
            AddCallbackMethod(CallbackSetSleep, TimerEvent(0) + start);
        }
    }

    private float periodCallback => RowValue(0);
    protected override float sleepDuration => RowValue(1);
    protected abstract float mskillDuration { get; }
    /// <summary>
    /// Effect 1 is skipped here because SleepSkill uses it for the sleep mark.
    /// </summary>
    private Template powderEffectSample => Effect(0);
    private Template drowsyDustSpreadSample => Effect(2);

    protected override void CallbackSetSleep()
    {
        base.CallbackSetSleep();
        // Half the sleep: 4 seconds of sleep hold the wild side for 2.
        HoldWildSide(sleepDuration * HoldShareOfSleep);
    }

    private void CallbackConcentrate()
    {
        Audio.Play("SFX_Buff_01");
        ShowOnSelf(drowsyDustSpreadSample);
        ShowOnField(powderEffectSample, PowderDepth);
    }
}
