/// <summary>The freezer: it sets every wild creature in ice.</summary>
public sealed class ItemSkill2 : ItemSkillRoutine
{
    public ItemSkill2(SkillParams skillParams) : base(skillParams)
    {
        Audio.Play("sfx_item_freezer");
        snowStorm = ShowOverField(snowStormSample);
        foreach (Entity enemy in enemies)
            Statuses.Freeze(enemy, freezeDur, iceEffectSample, breakEffectSample);

        DelaySpawner();
    }

    /// <summary>Unlike the other items' weather, it goes back to the pool by itself.</summary>
    public SceneObject snowStorm { get; }

    private float freezeDur => skillParams.values[0];
    private Template snowStormSample => skillParams.effects[0];
    private Template iceEffectSample => skillParams.effects[1];
    private Template breakEffectSample => skillParams.effects[2];
}
