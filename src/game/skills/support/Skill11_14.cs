/// <summary>Guard: its caster takes no harm while it lasts.</summary>
public sealed class Skill11_14 : ActiveSkillRoutine
{
    private const string GuardSound = "SFX_Buff_03";

    private readonly SceneObject? shinyEffect;
    /// <summary>
    /// Read once and kept, because Listen and StopListening must be given the same id for OnExit to
    /// remove the listener that the constructor added.
    /// </summary>
    private readonly int subscribeId = GameTools.popup_subscribeId;

    public Skill11_14(ActiveSkillData data) : base(data)
    {
        shinyEffect = ShowOnSelf(shinyEffectSample);
        SetSkillDuration(ShieldDuration);
        Audio.Play(GuardSound);
        Listen(subscribeId, GameEventType.OnBeforeDealDam, OnTakingDamage);
    }

    private float ShieldDuration => RowValue(0);
    private Template shinyEffectSample => Effect(0);

    protected override void OnExit()
    {
        StopListening(subscribeId);
        shinyEffect.Recycle();
        base.OnExit();
    }

    private void OnTakingDamage(DamageInfo info)
    {
        // The guard's sound repeats only for a hit that WardOff reports as warded off.
        if (WardOff(info))
            Audio.Play(GuardSound);
    }
}
