/// <summary>Ties the nearest wild creatures, once every period.</summary>
public abstract class TieNearestSkill(ActiveSkillData data) : ActiveSkillRoutine(data)
{
    private const float HoldShareOfTie = 0.33f;

    /// <summary>Those of the latest tie.</summary>
    protected List<WildTarget> targets = [];

    protected float skillPeriod => RowValue(0);
    private int lockedTargetQuantity => RowCount(1);
    protected float tideDuration => RowValue(2);
    private Template tideEffectSample => Effect(0);
    private Template untideEffectSample => Effect(1);
    private Template concentrateEffectSample => Effect(2);

    /// <summary>
    /// Subclasses schedule this once per period. Each call replaces targets, so a subclass that
    /// reads them later, as each tie ends, sees only the creatures of the newest tie.
    /// </summary>
    protected void CallbackTieEnemies()
    {
        ShowOnSelf(concentrateEffectSample);
        targets = WildTarget.Keep(GetTargets(lockedTargetQuantity));
        foreach (Entity target in WildTarget.Remaining(targets).Reverse())
            Statuses.Tie(target, self, tideDuration, tideEffectSample, untideEffectSample);
        // A tie of 3 seconds holds the wild side for 0.99, so the creatures left untied move again
        // well before it ends.
        HoldWildSide(tideDuration * HoldShareOfTie);
    }
}
