/// <summary>Slows a wild creature, under the mark of effect 0 if there is one.</summary>
public sealed class SlowBonusEffect(BonusEffectData data) : SlowingBonusEffect(data)
{
    private SceneObject? slowEffect;

    public override BonusEffectSignature GetSignature() => BonusEffectSignature.SlowBE;

    protected override void Init()
    {
        base.Init();
        slowEffect = WearFitted(OptionalEffect(0), mediator.character.LocalPosition + InFront);
    }

    protected override void RecycleMarks() => slowEffect.Recycle();
}
