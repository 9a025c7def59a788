/// <summary>Stuns a member under the mark of effect 0.</summary>
public sealed class StunBEOnMyTeam(BonusEffectData data) : BEOnMyTeamRoutine(data)
{
    protected override Vector3 MarkPosition => Vector3.Zero;

    public override BonusEffectSignature GetSignature() => BonusEffectSignature.StunBE;
}
