/*
 * Covers what bosses have in common: callbacks tied to health, extra health from the score, and
 * the ways a fight ends, by catch, by a strike on the team or by game over. Meet sets the score
 * before placing the boss, since the extra health is settled on placement. Health is then worn
 * down in controlled steps and the behaviour's IsActive shows whether the boss is done.
 */
namespace Zorbit.Tests;

public sealed class BossSkillBehaviorTests : BossTest
{
    [Fact]
    public void HealthActionsNeedTheExactHealthAndFireOnceTheLaterAddedFirst()
    {
        Entity boss = Meet(ThunderBoss, health: 23, speed: 0);
        List<string> fired = [];
        (int, string)[] actions = [(23, "at once"), (22, "earlier"), (22, "later"), (20, "jumped over"), (19, "landed on")];
        foreach (var (health, name) in actions)
            boss.BossBehavior()!.AddCallbackMethod(health, () => fired.Add(name));

        Step();
        // Wearing down from 23 to 21 passes through 22 and fires both of its actions. The single
        // hit of 2 then goes from 21 to 19, so the action at 20 is skipped for good.
        Game.WearDown(boss, 21);
        boss.Hit(2);
        Game.Wait(0.5f);

        Assert.Equal(["at once", "later", "earlier", "landed on"], fired);
    }

    [Theory]
    [InlineData(General, 99, 15)]
    [InlineData(General, 100, 12)]
    [InlineData(General, 399, 5)]
    [InlineData(General, 499, 0)]
    [InlineData(General, 500, 20)]
    [InlineData(DustBoss, 119, 0)]
    [InlineData(DustBoss, 190, 6)]
    [InlineData(WaveBoss, 280, 12)]
    [InlineData(DivingBoss, 170, 14)]
    [InlineData(DivingBoss, 260, 21)]
    [InlineData(ExplodingBoss, 299, 6)]
    [InlineData(ExplodingBoss, 300, 0)]
    public void TheScoreDecidesTheExtraHealth(int id, int score, int bonus)
    {
        // For example, the general at score 100 gets 10 + 12 = 22 health, and 22 / 5 rounded up
        // gives 5 lives. The bonus doesn't simply grow with the score: it is 0 at 499 and 20 at
        // 500.
        Entity boss = Meet(id, health: 10, score);

        Assert.Equal(10 + bonus, HealthOf(boss).GetTotalHP());
        Assert.Equal(Maths.CeilToInt((10 + bonus) / 5f), HealthOf(boss).GetLives());
    }

    [Fact]
    public void EveryBossOfTheLevelDesignCanBeFoughtToItsCatch()
    {
        StartUnarmedBattle();
        List<DamageInfo> caught = RecordHits(GameEventType.OnMonsterDefeated);
        List<SkillParams> entries = GameTools.levelDesignData.bossSkillDatas;
        foreach (int id in Enumerable.Range(0, entries.Count).Where(id => id != Lamb && entries[id].skillScriptName != ""))
        {
            caught.Clear();
            Entity boss = Game.PlaceBoss(id, health: 7, speed: 0);
            BossSkillBehavior behavior = boss.BossBehavior()!;
            // The total is read afresh each round and lowered by one, so extra health only means
            // more rounds. Helpers are cleared after every point to keep the field to the boss
            // alone.
            while (HealthOf(boss).GetTotalHP() is > 0 and var left)
            {
                Game.WearDown(boss, left - 1);
                DismissHelpers(boss);
            }

            Game.WaitUntil(() => caught.Count > 0);
            Assert.False(behavior.IsActive);
        }

        Game.Wait(5);
        Assert.Equal(0, GameTools.monsterOnScreenCount);
        Assert.All(["fx_bunting", "fx_wind", "fx_sleep_bubble"], sprite => Assert.False(Game.Sees(sprite)));
    }

    [Fact]
    public void ABossLeavesAfterOneStrike()
    {
        Entity boss = Meet(General, y: -3);
        BossSkillBehavior behavior = boss.BossBehavior()!;

        Game.WaitUntil(() => !behavior.IsActive);
        Game.Wait(1);

        // The strike costs one of the four members, and a boss that leaves this way adds nothing
        // to the score.
        Assert.Equal((3, 0, 0), (Game.Members().Count, GameTools.monsterOnScreenCount, Scene.GetScore()));
    }

    [Fact]
    public void TheGameOverEndsABoss()
    {
        BossSkillBehavior behavior = Meet(DivingBoss).BossBehavior()!;

        Game.KnockOutTeam();
        Step();

        Assert.False(behavior.IsActive);
    }
}
