/*
 * Holds the boss at height 0 and ties two kinds of reinforcement to its remaining health. The
 * constructor sets everything up, and the two static callbacks only spawn pairs, one creature near
 * each side.
 */
using static GestureDifficultyType;

/// <summary>The boss that stops in mid-field, and leaves the attacking to the waves that it calls.</summary>
public sealed class BossSkill15 : BossSkillBehavior
{
    public const float flyBackSpeed = 10;
    private const int StrongId = 15;
    private const int WeakId = 13;

    public BossSkill15(Entity self, SkillParams skillParams) : base(self, skillParams)
    {
        // Read in the constructor, before the hold begins to move the boss.
        originalPos = selfTrans.position;
        subBehavior = new WildHoldHeightBehavior(self, height: 0);
        AddHealthBasedOnScore(4, scoreThreshold: 140);
        AddHealthBasedOnScore(4, scoreThreshold: 210);
        AddHealthBasedOnScore(4, scoreThreshold: 280);
        // The two lists share no number, so one moment never calls both waves. In order they run
        // 27 strong, 22 weak, 17 strong, 14 weak, 11 and 5 strong, 3 weak.
        CallForHelpAt([27, 17, 11, 5], CallbackSpawnMonster);
        CallForHelpAt([22, 14, 3], CallbackSpawnWeakMonster);
    }

    /// <summary>Where it entered the field.</summary>
    public Vector3 originalPos { get; }

    private static void CallbackSpawnMonster()
    {
        // The pair is uneven: three easy symbols on one side, a single hard one on the other.
        SpawnMonster(StrongId, proportion: 0.1f, health: 3, easySet1, speed: 5.5f);
        SpawnMonster(StrongId, proportion: 0.9f, health: 1, hardSet1, speed: 5.1f);
    }

    private static void CallbackSpawnWeakMonster()
    {
        SpawnMonster(WeakId, proportion: 0.1f, health: 2, easySet3, speed: 5);
        SpawnMonster(WeakId, proportion: 0.9f, health: 2, easySet3, speed: 4.5f);
    }
}
