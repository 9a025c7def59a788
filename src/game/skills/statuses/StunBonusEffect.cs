/// <summary>Stuns a wild creature under the mark of effect 0; with a mark of ice it is a freeze.</summary>
public sealed class StunBonusEffect(BonusEffectData data) : FreezingBonusEffect(data)
{
    private SceneObject? stunEffect;

    private Template? unstunEffectSample => OptionalEffect(1);

    public override BonusEffectSignature GetSignature() => BonusEffectSignature.StunBE;

    protected override void Init()
    {
        base.Init();
        stunEffect = WearFitted(OptionalEffect(0), InFront);
    }

    protected override void RecycleMarks() => stunEffect.Recycle();

    protected override void ReleaseCreature()
    {
        base.ReleaseCreature();
        AddBehitEffect(self, unstunEffectSample);
    }
}
