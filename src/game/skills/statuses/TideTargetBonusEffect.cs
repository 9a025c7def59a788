/// <summary>Ties a wild creature down with effect 0: by its feet, or at the height that value 0 gives.</summary>
public class TideTargetBonusEffect(BonusEffectData data) : FreezingBonusEffect(data)
{
    /// <summary>
    /// Stays null until Init puts the mark on, after which RecycleMarks gives it back.
    /// </summary>
    private SceneObject? tideEffect;

    private Template? untideEffectSample => OptionalEffect(1);
    /// <summary>
    /// With an empty value list the mark drops by the creature's halfWidth, so a halfWidth of 0.5
    /// gives -0.5.
    /// </summary>
    private float MarkHeight => skillParams.values is [var height, ..] ? height : -selfTrans.halfWidth;

    public override BonusEffectSignature GetSignature() => BonusEffectSignature.TideTarget;

    protected override void Init()
    {
        PlaySoundEffect();
        base.Init();
        tideEffect = WearFitted(OptionalEffect(0), InFront.WithY(MarkHeight));
    }

    protected override void RecycleMarks() => tideEffect.Recycle();

    protected override void ReleaseCreature()
    {
        base.ReleaseCreature();
        AddBehitEffect(self, untideEffectSample);
    }

    /// <summary>
    /// Init calls this before base.Init and before the mark exists, so an override must not rely on
    /// either.
    /// </summary>
    protected virtual void PlaySoundEffect() => Audio.Play("skill_tie");
}
