/// <summary>Stuns a member under the mark of effect 0.</summary>
public sealed class StunBEOnMyTeam(BonusEffectData data) : BEOnMyTeamRoutine(data)
{
    private SceneObject? stunEffect;

    public override BonusEffectSignature GetSignature() => BonusEffectSignature.StunBE;

    protected override void Init()
    {
        base.Init();
        stunEffect = Wear(skillParams.effects[0], Vector3.Zero);
    }

    protected override void RecycleMarks() => stunEffect.Recycle();
}
