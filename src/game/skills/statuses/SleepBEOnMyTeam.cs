/// <summary>Puts a member to sleep, with effect 0 over its shoulder, and wakes it with effect 1.</summary>
public sealed class SleepBEOnMyTeam(BonusEffectData data) : BEOnMyTeamRoutine(data)
{
    private const float MarkDepth = -0.1f;

    private SceneObject? sleepEffect;

    private float monsterRadius => skillParams.values[0];
    private Template wakeupEffectSample => skillParams.effects[1];

    public override BonusEffectSignature GetSignature() => BonusEffectSignature.SleepBE;

    protected override void Init()
    {
        base.Init();
        sleepEffect = Wear(skillParams.effects[0], new Vector3(monsterRadius, monsterRadius, MarkDepth));
    }

    protected override void RecycleMarks() => sleepEffect.Recycle();

    protected override void ReleaseCreature()
    {
        base.ReleaseCreature();
        AddBehitEffect(self, wakeupEffectSample);
    }
}
