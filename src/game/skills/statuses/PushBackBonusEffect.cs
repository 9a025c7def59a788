/// <summary>Pushes a wild creature back the way it came by value 0, slowing evenly to a stop in value 1 seconds.</summary>
public sealed class PushBackBonusEffect(BonusEffectData data) : BonusEffectRoutine(data)
{
    /// <summary>Above that of the creature's own walk.</summary>
    private const float Priority = 1;

    private float velo;
    private float acce;
    private Vector3 pushbackDirection;
    private Vector3 selfToComealong;
    private SceneObject? pushbackEffect;

    private float pushbackDis => skillParams.values[0];
    private float pushbackDur => skillParams.values[1];
    private SceneObject? comealongEfffect => skillData.handedOver;
    private Template? disappearEffectSample => OptionalEffect(0);
    private Template? pushbackEffectSample => OptionalEffect(1);

    public override BonusEffectSignature GetSignature() => BonusEffectSignature.PushbackBE;

    /// <summary>
    /// The base constructor asks this before it applies the stacking rule, so a push refused by a
    /// frozen creature does not remove one that is already running.
    /// </summary>
    protected override bool IsResisted() => move.IsFreeze;

    protected override void Init()
    {
        // Fixed at the start: the push keeps its line even if the creature turns meanwhile.
        pushbackDirection = -selfTrans.forward;
        // An even slowdown to zero covers half of the first speed times the duration, hence the
        // factor 2. For 3 units in 0.5 seconds, velo is 12 and acce is -24.
        velo = 2 * pushbackDis / pushbackDur;
        acce = -velo / pushbackDur;
        // The gust's offset from the creature; without a gust the whole difference is null and
        // becomes zero.
        selfToComealong = comealongEfffect?.Position - selfTrans.position ?? default;
        pushbackEffect = Wear(pushbackEffectSample, Vector3.Zero);
    }

    protected override void OnUpdate(float dt)
    {
        velo += acce * dt;
        // Once the speed is used up no more moves are requested, or the creature would be drawn
        // forwards again.
        if (velo > 0)
            move.AddMoveRequest(new MoveRequest(velo, pushbackDirection, Priority));
        comealongEfffect?.Position = selfTrans.position + selfToComealong;
    }

    protected override void RecycleMarks() => pushbackEffect.Recycle();

    protected override void ReleaseCreature() => AddBehitEffect(self, disappearEffectSample);
}
