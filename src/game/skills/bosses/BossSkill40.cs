/*
 * Runs a boss on a fuse. It hovers near the top while countdown falls and its health calls up
 * three kinds of helpers. BurnFuse gives a rumble, then a blast, and at zero HitAndRun hurts one
 * member and sends the boss back to where it entered, where Leave removes it. Catching it before
 * then is what spares the team.
 */
using static GestureDifficultyType;

/// <summary>The exploding boss: it hovers and calls for help and, unless caught in time, blasts a member and runs off.</summary>
public sealed class BossSkill40 : BossSkillBehavior
{
    private const int StrongId = 39;
    private const int WeakRowLength = 4;
    private const float HoverSlack = 0.1f;
    private const float RumbleLead = 0.8f;
    private const float BlastLead = 0.3f;
    private const float RunSpeed = 15;

    /// <summary>
    /// 38 is listed twice, so it is picked two times in three and 71 once.
    /// </summary>
    private static readonly int[] weakIds = [38, 71, 38];

    private readonly Vector3 originalPos;
    private readonly float hoveringHeight = GameTools.GetScreenUpperHeightProportion(0.1f, lowerPadding: 1, upperPadding: 2);
    private float countdown;
    private bool tulucFlag;
    private bool explodeFlag;

    public BossSkill40(Entity self, SkillParams skillParams) : base(self, skillParams)
    {
        originalPos = selfTrans.position;
        countdown = delayBeforeRun;
        // The ceiling lets the boss rise no more than HoverSlack above its hovering height.
        subBehavior = new WildHoldHeightBehavior(self, hoveringHeight) { Ceiling = hoveringHeight + HoverSlack };
        AddHealthByHundreds(10, 8, 6);
        // The three lists share no number, so one moment calls only one kind of wave.
        CallForHelpAt([30, 27, 19, 15, 9, 3], CallbackCreateTwoSubmonster);
        CallForHelpAt([23, 5], CallbackCreateWeakSubmonster);
        CallForHelpAt([13], CallbackCreateStrongSubmonster);
    }

    private float delayBeforeRun => skillParams.values[0];
    private float submonsterSpeed => skillParams.values[1];
    private Template concentrateEffectSample => skillParams.effects[0];
    private Template explodeEffectSample => skillParams.effects[1];

    protected override void OnUpdate(float dt)
    {
        // Once the countdown has reached zero this stays false, which is why HitAndRun happens a
        // single time.
        if (countdown > 0)
            BurnFuse(dt);
        base.OnUpdate(dt);
    }

    private static void CallbackCreateTwoSubmonster()
    {
        SpawnMonster(Chance.Pick(weakIds), proportion: 0.1f, health: Chance.Pick([2, 3]), easySet3, speed: 5);
        SpawnMonster(Chance.Pick(weakIds), proportion: 0.9f, health: Chance.Pick([2, 3]), level7, speed: 4.5f);
    }

    private void CallbackCreateWeakSubmonster()
    {
        for (int i = 0; i < WeakRowLength; i++)
        {
            // Spreads the row evenly, at about 0.1, 0.37, 0.63 and 0.9. The 1f makes the division
            // a float one, as whole numbers would give 0 for all but the last.
            float proportion = Maths.Lerp(0.1f, 0.9f, i / (WeakRowLength - 1f));
            SpawnMonster(Chance.Pick(weakIds), proportion, health: 1, easySet3, submonsterSpeed);
        }
    }

    private void CallbackCreateStrongSubmonster()
    {
        SpawnMonster(StrongId, proportion: 0.3f, health: 1, hardSet1, submonsterSpeed);
        SpawnMonster(StrongId, proportion: 0.7f, health: 1, hardSet1, submonsterSpeed);
    }

    private void BurnFuse(float dt)
    {
        countdown -= dt;
        // The cues are measured back from the end. With a fuse of 20 the rumble comes at 19.2, the
        // blast at 19.7 and the hit at 20. The flags keep each from repeating on the updates that
        // follow.
        if (!tulucFlag && countdown <= RumbleLead)
        {
            tulucFlag = true;
            AddBehitEffect(self, concentrateEffectSample);
        }

        if (!explodeFlag && countdown <= BlastLead)
        {
            explodeFlag = true;
            Audio.Play("SFX_EarthMagic_02");
            ShowOverField(explodeEffectSample, behind: -0.2f);
        }

        if (countdown <= 0)
            HitAndRun();
    }

    private void HitAndRun()
    {
        // Hits only the first member of the team, and nobody if the team is empty.
        Combatants.Team.FirstOrDefault()?.TakeHit(1);
        // Replaces the hover, and Leave runs only on arrival, so the boss is still on the field
        // while it flees.
        subBehavior = new WildMoveToTargetPosition(self, originalPos, Leave, RunSpeed);
    }

    private void Leave(Entity boss)
    {
        // Switched off first, so that the behavior is no longer active when its creature is
        // removed.
        IsActive = false;
        GameTools.RemoveZorbit(boss);
    }
}
