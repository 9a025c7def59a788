/// <summary>Ties a wild creature down by its feet, or at the height that value 0 gives.</summary>
public class TideTargetBonusEffect(BonusEffectData data) : FreezingBonusEffect(data)
{
    protected override float MarkHeight => skillParams.values is [var height, ..] ? height : -selfTrans.halfWidth;

    public override BonusEffectSignature GetSignature() => BonusEffectSignature.TideTarget;

    protected override void Init()
    {
        PlaySoundEffect();
        base.Init();
    }

    protected virtual void PlaySoundEffect() => Audio.Play("skill_tie");
}
