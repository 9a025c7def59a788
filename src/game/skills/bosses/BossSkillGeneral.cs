/*
 * Marches the boss down through its base class and sets ten health marks as it is built; when the
 * total health lands exactly on one, the boss shouts and then one or two helpers spawn.
 */
using static GestureDifficultyType;

/// <summary>The common boss: it calls reinforcements down both sides as it weakens.</summary>
public sealed class BossSkillGeneral : MarchingBossBehavior
{
    private const float SecondHelperChance = 0.65f;

    private readonly int minSubHp;
    private readonly int maxSubHp;
    private readonly List<int> subMonsterId;

    public BossSkillGeneral(Entity self, SkillParams skillParams) : base(self, skillParams, pushbackDistance: 1)
    {
        (minSubHp, maxSubHp) = ((int)skillParams.values[0], (int)skillParams.values[1]);
        subMonsterId = CreatureIdsFrom(2);
        // A score of 250 picks index 2 and adds 8. Scores from 400 to 499 get no bonus, and from
        // 500 up only the next line adds health.
        AddHealthByHundreds(15, 12, 8, 5);
        AddHealthBasedOnScore(20, scoreThreshold: 500);
        CallForHelpAt([33, 28, 25, 20, 16, 14, 12, 9, 6, 3], CallbackSpawnMonster);
    }

    private void CallbackSpawnMonster()
    {
        SpawnHelper(proportion: 0.1f, speed: Chance.Range(4f, 5f));
        if (Chance.Value < SecondHelperChance)
            SpawnHelper(proportion: 0.85f, speed: Chance.Range(3.8f, 4.5f));
    }

    private void SpawnHelper(float proportion, float speed) =>
        SpawnMonster(Chance.Pick(subMonsterId), proportion, Chance.Range(minSubHp, maxSubHp + 1), level7, speed);
}
