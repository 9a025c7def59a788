/// <summary>Sends winds up the field; each pushes back the first wild creature that it meets, and rides along with it.</summary>
public abstract class GustSkill(ActiveSkillData data) : StraightShotSkill(data)
{
    protected const float FlightAllowance = 6;

    protected abstract float pushbackDis { get; }
    protected float pushbackDur => EntryValue(0);
    private float gustRadius => EntryValue(1);
    private float gustSpeed => EntryValue(2);
    protected override (float Radius, float Speed) Shot => (gustRadius, gustSpeed);
    private Template concentrateEffectSample => Effect(0);
    protected Template gustEffectSample => Effect(1);
    protected Template disappearEffectSample => Effect(2);

    protected void ShowBlowing()
    {
        Audio.Play("SFX_WindMagic_03");
        ShowOnSelf(concentrateEffectSample);
    }

    /// <summary>A gust flies on past a creature above the field, or gusts in a row would blow it out of reach for good.</summary>
    protected override void OnProjectileStartCollide(ProjectileManager projectile, Entity target)
    {
        if (IsOnField(target))
            Statuses.PushBack(target, self, pushbackDis, pushbackDur, gust: HandOver(projectile), effects: [disappearEffectSample]);
    }
}
