/// <summary>Shuts wild creatures in ice the moment that it is cast.</summary>
public abstract class FreezeSkill(ActiveSkillData data) : ActiveSkillRoutine(data)
{
    private const float HoldShareOfFreeze = 0.7f;

    protected abstract float freezeDur { get; }
    private Template iceEffectSample => Effect(0);
    private Template breakEffectSample => Effect(1);

    /// <summary>
    /// Subclasses call this from their constructors, so nothing is scheduled. With no targets, the
    /// sound, the effect on the caster and the hold still happen.
    /// </summary>
    protected void Freeze(IEnumerable<Entity> targets)
    {
        Audio.Play("sfx_item_freezer");
        ShowOnSelf(breakEffectSample);
        foreach (Entity target in targets)
            Statuses.Freeze(target, freezeDur, iceEffectSample, breakEffectSample);

        // A freeze of 5 seconds holds the wild side for 3.5.
        HoldWildSide(freezeDur * HoldShareOfFreeze);
    }
}
