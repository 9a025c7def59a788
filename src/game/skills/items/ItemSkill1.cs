/// <summary>The storm: it blows every wild creature back, and leaves them reeling for a moment.</summary>
public sealed class ItemSkill1 : ItemSkillRoutine
{
    private const float StunSeconds = 0.5f;

    /// <summary>The creatures that were blown away will be back, and should not bring new ones along.</summary>
    private const float ExtraSpawnDelay = 5;

    private readonly SceneObject stormObj;

    public ItemSkill1(SkillParams skillParams) : base(skillParams)
    {
        Audio.Play("sfx_item_storm");
        stormObj = ShowOverField(stormSample);
        foreach (Entity enemy in enemies)
            Statuses.PushBack(enemy, caster: null, pushbackDis, pushbackDur, BonusEffectType.OverrideExisted);
        AddCallbackMethod(slot: 0, CallbackStunALittle);
        DelaySpawner(ExtraSpawnDelay);
    }

    private float pushbackDis => skillParams.values[0];
    private float pushbackDur => skillParams.values[1];
    private Template stormSample => skillParams.effects[0];

    protected override void OnExit() => stormObj.Recycle();

    private void CallbackStunALittle() => StunEnemies(StunSeconds);
}
