/// <summary>Ward: keeps the next line of wild creatures away for a while.</summary>
public sealed class Skill27 : ActiveSkillRoutine
{
    private const float PulsePeriod = 0.6f;
    private const float Linger = 0.2f;

    public Skill27(ActiveSkillData data) : base(data)
    {
        selfMediator.memberObject!.TurnOnSkillBtnClickedEffect(btnEffectSample);
        // The first pulse comes at once, which is why the loop below starts one period in.
        CallbackCreateEffect();
        Audio.Play("SFX_Buff_03");
        HoldWildSide(repelDuration);
        // For 2 seconds this adds pulses at 0.6, 1.2 and 1.8; at 0.6 seconds or less it adds none.
        for (float time = PulsePeriod; time < repelDuration; time += PulsePeriod)
            AddCallbackMethod(CallbackCreateEffect, time);
        // The linger keeps the skill going slightly past the ward, 2.2 seconds for a ward of 2.
        SetSkillDuration(repelDuration + Linger);
    }

    private MediatorComponent selfMediator => self.GetComponent<MediatorComponent>();
    private float repelDuration => RowValue(0);
    private Template btnEffectSample => Effect(0);
    private Template activateEffectSample => Effect(1);

    private void CallbackCreateEffect() => ShowOnSelf(activateEffectSample);
}
