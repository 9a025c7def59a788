/// <summary>Static: charges the whole field and stuns the nearest wild creatures, every period.</summary>
public sealed class Skill19 : ActiveSkillRoutine
{
    /// <summary>
    /// Added to the caster's Z; negative is nearer the viewer, as with InFront, so the field is
    /// drawn half a unit before the caster.
    /// </summary>
    private const float FieldDepth = -0.5f;

    public Skill19(ActiveSkillData data) : base(data)
    {
        // All rounds are scheduled at once. A period of 2 and a duration of 5 give floor(2.5) + 1
        // = 3 rounds, at 0, 2 and 4; a period of 0 gives one. Each added callback stretches the
        // routine if needed, so the last round's stun still comes after the duration is over.
        foreach (float start in Repetitions(periodCallback, mskillDuration))
        {
            AddCallbackMethod(CallbackConcetrate, start + ChargeTime);
            AddCallbackMethod(CallbackCreateElectricField, TimerEvent(0) + start);
            AddCallbackMethod(CallbackCreateStun, TimerEvent(1) + start);
        }
    }

    private int numOfTarget => RowCount(0);
    private float stunDuration => RowValue(1);
    private float periodCallback => RowValue(2);
    private float mskillDuration => RowValue(3);
    private Template concentrateEffectSample => Effect(0);
    private Template stunEffectSample => Effect(1);
    private Template electricFieldSample => Effect(2);

    private void CallbackConcetrate()
    {
        ShowOnSelf(concentrateEffectSample);
        Audio.Play("skill_electric");
    }

    private void CallbackCreateElectricField()
    {
        Audio.Play("skill_electric");
        ShowOnField(electricFieldSample, FieldDepth);
    }

    private void CallbackCreateStun()
    {
        // Targets are picked as the stun lands, not when the charge starts. Creatures tied for the
        // last place all count, so more than numOfTarget may be stunned.
        foreach (Entity target in GetTargets(numOfTarget))
            Statuses.Stun(target, self, stunDuration, stunEffectSample);
    }
}
