/// <summary>Puts a wild creature to sleep; sleeps add up.</summary>
public sealed class SleepBonusEffect(BonusEffectData data) : TideTargetBonusEffect(data)
{
    public override BonusEffectSignature GetSignature() => BonusEffectSignature.SleepBE;

    protected override void OnExtendExisted(BonusEffectRoutine existedSkill) => existedSkill.Lengthen(skillParams.duration);

    protected override void PlaySoundEffect()
    {
    }
}
