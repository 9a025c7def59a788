/// <summary>Holds a wild creature still; it moves again once the last such status has let go.</summary>
public abstract class FreezingBonusEffect(BonusEffectData data) : BonusEffectRoutine(data)
{
    protected override void Init() => Hold(true);

    protected override void ReleaseCreature() => Hold(false);

    private void Hold(bool isHeld)
    {
        move.IsFreeze = isHeld;
        mediator.SetFreeze(move.IsFreeze);
    }
}
