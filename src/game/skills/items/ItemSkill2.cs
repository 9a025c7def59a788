/// <summary>The freezer: it sets every wild creature in ice.</summary>
public sealed class ItemSkill2 : ItemSkillRoutine
{
    public ItemSkill2(SkillParams skillParams) : base(skillParams)
    {
        Audio.Play("sfx_item_freezer");
        ShowOverField(snowStormSample);
        foreach (Entity enemy in enemies)
        {
            breakEffectSample.Spawn(enemy.Position() - Vector3.UnitZ);
            Statuses.Stun(enemy, caster: null, freezeDur, iceEffectSample, breakEffectSample);
        }

        DelaySpawner();
    }

    private float freezeDur => skillParams.values[0];
    private Template snowStormSample => skillParams.effects[0];
    private Template iceEffectSample => skillParams.effects[1];
    private Template breakEffectSample => skillParams.effects[2];
}
