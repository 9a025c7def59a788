/// <summary>Holds a wild creature still under a mark (effect 0), and shows effect 1 as it comes free.</summary>
public abstract class FreezingBonusEffect(BonusEffectData data) : BonusEffectRoutine(data)
{
    private SceneObject? mark;

    /// <summary>Of the mark, above the creature's centre.</summary>
    protected virtual float MarkHeight => 0;

    protected override void Init()
    {
        move.IsFreeze = true;
        mediator.SetFreeze(true);
        mark = WearFitted(OptionalEffect(0), InFront.WithY(MarkHeight));
    }

    protected override void RecycleMarks() => mark.Recycle();

    protected override void ReleaseCreature()
    {
        move.IsFreeze = false;
        mediator.SetFreeze(move.IsFreeze);
        AddBehitEffect(self, OptionalEffect(1));
    }
}
