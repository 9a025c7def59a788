/// <summary>The gem boss: it carries a large gem, which is paid out if it is caught.</summary>
public sealed class BossSkill30 : BossSkillBehavior
{
    private const int bonusGem = 5;
    private const int FlyingGems = 9;
    private const float GemSpread = 1.3f;

    private static readonly Vector3 PayoutOffset = new(0, 0, -3);

    private readonly SceneObject gemObject;

    public BossSkill30(Entity self, SkillParams skillParams) : base(self, skillParams)
    {
        // Spawned on the boss's character, so the gem moves along with it.
        gemObject = skillParams.effects[0].Spawn(self.GetComponent<MediatorComponent>().character);
        subBehavior = new WildDefaultBehavior();
    }

    protected override void OnMonsterDefeated(DamageInfo info)
    {
        // This is also called for other creatures' defeats, as the target check shows, and only
        // the boss's own pays out. It pays 5 gems, though 9 are seen flying.
        if (info.target == self)
            Zorbball.PayGems(selfTrans.position + PayoutOffset, bonusGem, FlyingGems, GemSpread);
        base.OnMonsterDefeated(info);
    }

    protected override void OnExit()
    {
        // Done on exit and not on defeat, so the gem also goes if the boss leaves uncaught.
        gemObject.Recycle();
        base.OnExit();
    }
}
