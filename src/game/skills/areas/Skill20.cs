/// <summary>Thunder: bolts strike the nearest wild creatures every period, and may leave them stunned.</summary>
public sealed class Skill20 : ActiveSkillRoutine
{
    // Where the bolts fall that strike nobody.
    private const float LeftmostMiss = 0.1f;
    private const float RightmostMiss = 0.9f;
    private const float MissMargin = 3;
    /// <summary>
    /// Distances above the caster's Y: a caster at -6 puts the stray bolts between -2 and 2.
    /// </summary>
    private const float NearestMiss = 4;
    private const float FarthestMiss = 8;

    /// <summary>
    /// Filled by each thunder and read by the stun of the same round, so it must outlive the
    /// callback.
    /// </summary>
    private List<WildTarget> targets = [];

    public Skill20(ActiveSkillData data) : base(data)
    {
        foreach (float start in Repetitions(periodCallback, mSkillDuration))
        {
            AddCallbackMethod(CallbackConcentrate, start + ChargeTime);
            AddCallbackMethod(CallbackCreateThunder, TimerEvent(0) + start);
            // The stun needs the list that the thunder fills, so TimerEvent(1) must come at least
            // a step after TimerEvent(0): callbacks due in the same step run in reverse order of
            // adding, which would put the stun first.
            AddCallbackMethod(CallbackCreateStun, TimerEvent(1) + start);
        }
    }

    private float periodCallback => RowValue(0);
    private int numOfTarget => RowCount(1);
    private int damage => RowCount(2);
    private float stunPercentage => RowValue(3);
    private float stunDuration => RowValue(4);
    private float mSkillDuration => RowValue(5);
    private float behitDuration => EntryValue(0);
    private Template concentrateEffectSample => Effect(0);
    private Template thunderEffectSample => Effect(1);
    private Template stunEffectSample => Effect(2);

    private void CallbackConcentrate()
    {
        Audio.Play("skill_electric");
        ShowOnSelf(concentrateEffectSample);
    }

    private void CallbackCreateThunder()
    {
        Audio.Play("skill_lightning");
        targets = WildTarget.Keep(GetTargets(numOfTarget));
        int boltsLeft = numOfTarget;
        foreach (Entity target in WildTarget.Remaining(targets))
        {
            // A refused hit, as on a creature not yet on the field, uses up no bolt, and that bolt
            // falls on empty ground below.
            if (!Dealdam(target, damage))
                continue;

            AddBehitEffect(target, thunderEffectSample);
            Statuses.Stun(target, self, behitDuration);
            boltsLeft--;
        }

        // With 5 bolts and 3 creatures, one of them refused, 2 strike and 3 miss. Ties in
        // GetTargets can push the count below zero, and then none miss.
        for (; boltsLeft > 0; boltsLeft--)
            StrikeEmptyGround();
    }

    private void StrikeEmptyGround()
    {
        float x = GameTools.GetScreenWidthProportion(Chance.Range(LeftmostMiss, RightmostMiss), MissMargin);
        thunderEffectSample.Spawn(new Vector3(x, OwnPosition.Y + Chance.Range(NearestMiss, FarthestMiss), OwnPosition.Z));
    }

    private void CallbackCreateStun()
    {
        foreach (WildTarget target in targets)
        {
            // Creature is looked up again because the entity may have left or been reused since
            // the thunder. Hits are only queued when dealt, so health is checked here, to pass by
            // those that the bolt has killed.
            if (Chance.Happens(stunPercentage) && target.Creature is { } creature && creature.SessionHealth() > 0)
                Statuses.Stun(creature, self, stunDuration, stunEffectSample);
        }
    }
}
