/// <summary>Slows a wild creature inside the bubble that was handed over, which bursts with effect 0.</summary>
public sealed class SlowBubbleBonusEffect(BonusEffectData data) : SlowingBonusEffect(data)
{
    private const float EngulfTime = 0.5f;
    private const float RoomInside = 0.8f;

    /// <summary>
    /// Must be handed over by whoever makes this status, as Init uses it at once; the base class
    /// recycles it on exit.
    /// </summary>
    private SceneObject bubbleEffect => skillData.handedOver!;
    private Template? bubbleBreakEffectSample => OptionalEffect(0);

    public override BonusEffectSignature GetSignature() => BonusEffectSignature.SlowBubbleBE;

    protected override void Init()
    {
        Audio.Play("skill_bubble_hit");
        base.Init();
        // Comes before the move, whose goal is local: zero in X and Y then means the creature's
        // centre.
        bubbleEffect.SetParent(mediator.Body);
        bubbleEffect.LocalMoveTo(new Vector3(0, 0, bubbleEffect.LocalPosition.Z), EngulfTime);
        // The creature's full width and a little room: a half width of 1 gives a scale of 2.8.
        bubbleEffect.ScaleTo(2 * selfTrans.halfWidth + RoomInside, EngulfTime);
    }

    protected override void ReleaseCreature()
    {
        base.ReleaseCreature();
        AddBehitEffect(self, bubbleBreakEffectSample);
    }
}
