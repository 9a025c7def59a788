/// <summary>Stuns a wild creature; under a mark of ice it is a freeze.</summary>
public sealed class StunBonusEffect(BonusEffectData data) : FreezingBonusEffect(data)
{
    public override BonusEffectSignature GetSignature() => BonusEffectSignature.StunBE;
}
