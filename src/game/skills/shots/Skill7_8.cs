/// <summary>Bubbles: they rise under the nearest wild creatures, and each traps and slows the first it meets.</summary>
public sealed class Skill7_8 : ActiveSkillRoutine
{
    private const float FlightAllowance = 2;
    private const float HoldTime = 1.5f;
    private const float LeadTime = 1;
    private const float SpareColumnMargin = 2;
    private const float LeastDawdle = 1.1f;
    private const float MostDawdle = 1.7f;

    /// <summary>
    /// The same bubbles are also given to AddProjectile; this list is what steers them, through
    /// Float.
    /// </summary>
    private readonly List<CurveProjectileData> bubbleList = [];

    public Skill7_8(ActiveSkillData data) : base(data)
    {
        foreach (float start in Repetitions(periodCallback, mSkillDuration))
            AddCallbackMethod(CreateBubbles, start + WindUp);
        // Gives the last bubbles time to rise the height of the screen: a height of 10 at speed 4
        // adds 2.5 seconds, plus the allowance of 2.
        Lengthen(GameTools.screenHeight / bubbleSpd + FlightAllowance);
        restBetweenHit = 0;
    }

    private float periodCallback => RowValue(0);
    private int numOfBubble => RowCount(1);
    private float slowPercentage => RowValue(3);
    private float slowDuration => RowValue(4);
    private float mSkillDuration => RowValue(5);
    private float bubbleSpd => EntryValue(0);
    private float bubbleRadius => EntryValue(1);
    private float curveHeight => EntryValue(2);
    private Template bgBubbleSample => Effect(0);
    private Template bubbleSample => Effect(1);
    private Template bubbleBreakEffectSample => Effect(2);

    protected override void OnUpdate(float dt)
    {
        base.OnUpdate(dt);
        // Deleted bubbles go first, so that Float does not move one that is already out of play.
        bubbleList.RemoveAll(static bubble => bubble.projectile.isDelete);
        foreach (CurveProjectileData bubble in bubbleList)
            Float(bubble, dt);
    }

    /// <summary>
    /// HandOver passes the bubble's picture to the status, which carries it and returns it to the
    /// pool when it ends, so this skill must not recycle it as well.
    /// </summary>
    protected override void OnProjectileStartCollide(ProjectileManager projectile, Entity target) =>
        Statuses.TrapInBubble(target, self, slowDuration, slowPercentage, HandOver(projectile)!, bubbleBreakEffectSample);

    private static float ColumnUnder(Entity creature)
    {
        float halfWidth = creature.GetComponent<TransformComponent>().halfWidth;
        // Takes the creature's place a second ahead, kept on screen by half its width: with the
        // right edge at 5 and a half width of 1, a forecast of 6 becomes 4. The left edge is
        // applied last and wins if both bind.
        float x = MathF.Min(PositionIn(LeadTime, creature).X, GameTools.screenMaxX - halfWidth);
        return MathF.Max(x, GameTools.screenMinX + halfWidth);
    }

    private void CreateBubbles()
    {
        ShowOnSelf(bgBubbleSample);
        Audio.Play("skill_bubble");
        List<float> columns = GetTargets(numOfBubble).ConvertAll(ColumnUnder);
        // With fewer creatures than bubbles, the rest rise in random columns: two targets for five
        // bubbles leave three to chance.
        while (columns.Count < numOfBubble)
            columns.Add(GameTools.GetScreenWidthProportion(Chance.Value, SpareColumnMargin));
        columns.ForEach(BlowBubble);
        HoldWildSide(HoldTime);
    }

    private void BlowBubble(float column)
    {
        Vector3 start = OwnPosition + InFront;
        Vector3 middle = start.WithX(column);
        // The three points share the caster's depth. The middle one lies level with the caster
        // under the column and the end straight above it, so the bubble drifts sideways first and
        // then turns upwards.
        Vector3 end = middle.WithY(start.Y + curveHeight);
        // The time to climb curveHeight at full speed, stretched at random so that a volley
        // spreads out: a height of 4 at speed 2 takes 2.2 to 3.4 seconds.
        float duration = curveHeight / bubbleSpd * Chance.Range(LeastDawdle, MostDawdle);
        var bubble = new CurveProjectileData(bubbleSample, bubbleRadius, start, middle, end, duration);
        bubbleList.Add(bubble);
        AddProjectile(bubble.projectile);
    }

    private void Float(CurveProjectileData bubble, float dt)
    {
        if (bubble.timePassed < bubble.duration)
        {
            bubble.Update(dt);
            bubble.projectile.SetMoveTo(bubble.GetPosWorldView());
            return;
        }

        // Past the end of the curve the bubble rises straight up at its own speed, until it leaves
        // the extended screen and is destroyed.
        bubble.projectile.SetMoveBy(Vector3.UnitY * bubbleSpd * dt);
        if (bubble.projectile.position.Y > GameTools.extendedUpperRight.Y)
            bubble.projectile.Destroy();
    }
}
