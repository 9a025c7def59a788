/*
 * Checks the attack shows of a duel, the animations that end in a hit on the opponent. Perform
 * picks the show of a creature, starts it and returns the attack it started with, from which
 * DamageOf works out the loss to expect. The moment of impact is recognised by the target's tint,
 * which is black at rest. The tests also cover what a show must leave alone: positions, pooled
 * effects and the top bar.
 */
namespace Zorbit.Tests;

public sealed class AttackPerformanceTests : DuelTest
{
    private const float TwoFrames = 2 / 60f;

    private TournamentMonster Attacker => Game.Duel().teamMonster;

    private TournamentMonster Target => Game.Duel().enemyMonster;

    /// <summary>The creatures that have a show, by the seconds from its start to its impact.</summary>
    private static (int[] Creatures, float Impact)[] Impacts =>
    [
        ([38, 39, 51], 0.3f), ([20, 65], 0.6f), ([17], 0.7f), ([3, 26], 0.8f), ([6, 15], 0.9f), ([1, 2, 4, 5, 13, 21, 27], 1),
        ([9, 52, 11, 14, 18, 19, 64, 28], 1.1f), ([25, 30], 1.2f), ([22], 1.5f), ([7, 8], 1.7f), ([12, 16], 2),
        ([10], SkillOf(10).values[0] + 1), ([40], SkillOf(40).timerEvent[1]),
    ];

    [Fact]
    public void EveryShowHurtsOnceAtItsMomentAndLeavesNothingBehind()
    {
        Game.EnterIdleDuel().Wait(2);
        // Taken once before the shows begin; every show must bring both creatures back to these
        // places.
        var (home, targetRest) = (Attacker.monsterWrapper.Position, Target.monster.Object.LocalPosition);
        var shows = Impacts.SelectMany(row => row.Creatures.Select(creature => (creature, row.Impact)));
        Assert.All(shows, show =>
        {
            // Refilled for each show, so that the loss is counted from 1000 and earlier shows
            // cannot beat the target.
            EnemyHealth.Init(1000, 1000);
            // Some pooled objects may be out already, so only those added since count as left
            // behind.
            List<SceneObject> spawnedBefore = ObjectPool.GetSpawned();
            int attack = Perform(show.creature);

            Assert.Equal(show.Impact, SecondsUntil(() => Target.monster.Tint != Color.Black), TwoFrames);
            // Leaves time for the show to finish after its impact; a second hit in this time would
            // break the damage check.
            Game.Wait(2.5f);
            Assert.Equal(DamageOf(attack), 1000 - EnemyHealth.GetCurHP());
            Assert.Empty(ObjectPool.GetSpawned().Except(spawnedBefore).Select(left => left.Name));
            Assert.Equal((Color.Black, targetRest), (Target.monster.Tint, Target.monster.Object.LocalPosition));
            Assert.Equal(0, Vector3.Distance(home, Attacker.monsterWrapper.Position), 0.001f);
        });
    }

    [Fact]
    public void OverlappingShowsBothHurtWithTheAttackThatTheyStartedWith()
    {
        Game.EnterIdleDuel(creature: 7);
        int attack = Perform(7);
        Game.Wait(0.5f);
        Attacker.attackPerform!.Perform(Game.TeamSide(), Game.EnemySide());
        // Creature 7 strikes after 1.7 seconds, so both shows are still under way when the attack
        // triples. Each must use the value from its own start, hence twice the old damage.
        Game.TeamSide().Duellist().monsterData.skillData.ATK *= 3;
        Game.TeamSide().Duellist().ResetAtkDef();

        Game.Wait(3);
        Assert.Equal(2 * DamageOf(attack), LostHitPoints());
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(4, true)]
    public void TheEmptyShowAndThatOfABeatenAttackerHurtNobody(int creature, bool isBeatenMeanwhile)
    {
        Game.EnterIdleDuel();
        Perform(creature);
        if (isBeatenMeanwhile)
            TeamHealth.Init(100, 0);

        Assert.False(Game.TryWaitUntil(() => Target.monster.Tint != Color.Black, 2));
        Assert.Equal(0, LostHitPoints());
        Assert.Equal(isBeatenMeanwhile, Game.Sounds.Contains("SFX_FireHit_01"));
    }

    [Fact]
    public void TheStringReachesTheTargetAndStrayShotsMakeForTheEdgesOfTheScreen()
    {
        Game.EnterIdleDuel();
        Perform(10);
        SceneObject yarn = Assert.Single(ObjectPool.GetSpawned(SkillOf(10).effects[2]));
        // Stops two frames before the string is due, while it is still out and almost at full
        // length.
        Game.Wait(SkillOf(10).values[0] - TwoFrames);
        // The string starts at its position and is as long as its Y scale. It points up when not
        // rotated, hence the 90 degrees added for the direction.
        Vector2 tip = yarn.Position.XY() + Maths.Direction(yarn.Rotation + 90) * yarn.LocalScale.Y;
        Assert.Equal(0, Vector2.Distance(tip, Target.selfPos.XY()), 0.3f);

        Perform(15);
        Game.Wait(1.95f);
        // The target's height plus twice the distance from attacker to target. With the attacker
        // at -2 and the target at 3 this would be 3 + 2 * 5 = 13.
        float farY = 3 * Target.selfPos.Y - 2 * Attacker.selfPos.Y;
        Vector3[] strays = [.. ObjectPool.GetSpawned(SkillOf(15).effects[0]).Select(shot => shot.Position).OrderBy(at => at.X)];
        Assert.Equal([GameTools.screenMinX, GameTools.screenMaxX], strays.Select(at => MathF.Round(at.X, 1)));
        Assert.All(strays, at => Assert.Equal(farY, at.Y, 0.1f));
    }

    /// <summary>
    /// The meteor falls from beyond the upper corner, over the top bar; the beam and the lightning are the shows it must
    /// match. Depth is what counts, also beyond the edge, where a taller window shows more than the field.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(3)]
    [InlineData(20)]
    public void AShowPassesBehindTheTopBar(int creature)
    {
        Game.EnterIdleDuel().Wait(2);
        float bar = OnScreen.Matching("icon_pause").Single().Object.Position.Z;
        List<SceneObject> spawnedBefore = ObjectPool.GetSpawned();
        Perform(creature);
        var inFront = new HashSet<string>();
        // At 60 frames a second this covers 1.5 seconds, past the impact of all three shows. Each
        // frame is checked because an effect may cross the bar only briefly.
        for (int frame = 0; frame < 90; frame++)
        {
            Game.Frame();
            foreach (SceneObject effect in ObjectPool.GetSpawned().Except(spawnedBefore).Where(effect => effect.Position.Z <= bar))
                inFront.Add(effect.Name);
        }
        Assert.Empty(inFront);
    }

    private static SkillParams SkillOf(int creature) => GameTools.levelDesignData.skillDatas[creature];

    /// <summary>Gives the attack that the show starts with.</summary>
    private int Perform(int creature)
    {
        // Brings attack and defence up to date with the creature's data before the show reads
        // them.
        Game.TeamSide().Duellist().ResetAtkDef();
        Attacker.attackPerform = ButtonTurnRoutes.PerformanceOf(creature);
        Attacker.attackPerform.Perform(Game.TeamSide(), Game.EnemySide());
        return Game.TeamSide().Duellist().GetCurAtk();
    }

    /// <summary>
    /// The attack is multiplied by the factor of its element against this target and then rounded
    /// to whole hit points.
    /// </summary>
    private int DamageOf(int attack) =>
        Maths.RoundToInt(attack * Game.EnemySide().Duellist().MultiplierOf(Game.TeamSide().Duellist().GetAttackElement()));

    private int LostHitPoints() => EnemyHealth.GetTotalHP() - EnemyHealth.GetCurHP();
}
