/// <summary>The thunder boss: once, on its way down, it stuns the whole team.</summary>
public sealed class BossSkill19 : BossSkillBehavior
{
    /// <summary>
    /// Drawn once for each boss, so the stun comes at a height between -2 and 0 that the player
    /// cannot learn.
    /// </summary>
    private readonly float yThreshold = Chance.Range(-2f, 0f);
    private bool stunFlag;

    public BossSkill19(Entity self, SkillParams skillParams) : base(self, skillParams) => subBehavior = new WildDefaultBehavior();

    private float stunDuration => skillParams.values[0];
    private Template concentrateEffectSample => skillParams.effects[0];
    private Template thunderEffectSample => skillParams.effects[1];
    private Template stunEffectSample => skillParams.effects[2];

    protected override void OnUpdate(float dt)
    {
        base.OnUpdate(dt);
        // The boss stays below the threshold after crossing it, so without the flag the team would
        // be stunned again at every update.
        if (!stunFlag && selfTrans.position.Y <= yThreshold)
            StunTeam();
    }

    private void StunTeam()
    {
        stunFlag = true;
        Audio.Play("skill_lightning");
        AddBehitEffect(self, concentrateEffectSample);
        // Each member gets the thunder and then the stun, both for the same stunDuration.
        foreach (Entity member in Combatants.Team.Reverse())
        {
            AddBehitEffect(member, thunderEffectSample);
            Statuses.StunMember(member, self, stunDuration, stunEffectSample);
        }
    }
}
