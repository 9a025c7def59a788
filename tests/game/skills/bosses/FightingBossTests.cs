/*
 * Fights single bosses and checks what sets each apart: when helpers are called, how it moves, and
 * what it does to the team or pays. Most tests meet the boss with chosen health, height and speed,
 * then either wear it down to a trigger point or wait for its attack. Positions, blocked buttons
 * and standing members show the outcome. Speed 0 keeps a boss away from the team while its health
 * is being tested.
 */
namespace Zorbit.Tests;

public sealed class FightingBossTests : BossTest
{
    [Theory]
    [InlineData(General, NoBonusScore, 34, new[] { 33, 28, 25, 20, 16, 14, 12, 9, 6, 3 })]
    [InlineData(DustBoss, 0, 34, new[] { 33, 6 })]
    [InlineData(WaveBoss, 0, 28, new[] { 27, 22, 17, 14, 11, 5, 3 })]
    [InlineData(ExplodingBoss, NoBonusScore, 31, new[] { 30, 27, 23, 19, 15, 13, 9, 5, 3 })]
    public void HelpComesAtSetPointsOfTheBossesHealth(int id, int score, int health, int[] expected)
    {
        Entity boss = Meet(id, health, score, speed: 0);
        List<int> calls = [];
        // The decrement comes first, so a boss with 34 health is tested from 33 down to 1 and is
        // never caught. Dismissing the helpers at each point ensures that those found at the next
        // one are new.
        while (--health > 0)
        {
            Game.WearDown(boss, health);
            if (DismissHelpers(boss).Count > 0)
                calls.Add(health);
        }

        Assert.Equal(expected, calls);
    }

    [Fact]
    public void AMarchingBossPlodsAndIsThrownBackAsItBreaksOut()
    {
        Entity boss = Meet(DustBoss, health: 20, y: 3, speed: 4);
        // The speed of 4 asked for is not kept; this boss marches at 1.5.
        Assert.Equal(1.5f, boss.GetComponent<MoveComponent>().speed, 0.001f);

        // Going from 20 to 15 empties one session of five, which sets off the throw. Up is
        // positive, so the boss must gain height although it normally marches down.
        Game.WearDown(boss, 15);
        float from = boss.Position().Y;
        Game.Wait(0.25f);

        Assert.InRange(boss.Position().Y - from, 0.7f, 1.2f);
    }

    [Fact]
    public void TheDustPutsTheButtonsToSleepAndTheyWake()
    {
        Game.WearDown(Meet(DustBoss, health: 23, speed: 0), 22);
        Game.Wait(3.5f);
        Assert.Equal(4, BlockedButtons());
        Assert.True(Game.Sees("fx_sleep_bubble"));

        Game.Wait(1);
        Assert.Equal(0, BlockedButtons());
        Assert.False(Game.Sees("fx_sleep_bubble"));
    }

    [Fact]
    public void TheWaveBossStandsInMidFieldAndOnlyReturnsWhenPushedOutOfReach()
    {
        Entity boss = Meet(WaveBoss);
        Game.Wait(8);
        Assert.Equal(0, boss.Position().Y, 0.05f);

        // Pushed 4 up, the boss stays there. The next push of 6 takes it to about 10, out of
        // reach, and only then does it return to 0.
        Statuses.PushBack(boss, null, distance: 4, duration: 0.5f);
        Game.Wait(5);
        Assert.Equal(4, boss.Position().Y, 0.3f);

        Statuses.PushBack(boss, null, distance: 6, duration: 0.5f);
        Game.Wait(7);
        Assert.Equal(0, boss.Position().Y, 0.05f);
    }

    [Fact]
    public void TheDivingBossSweepsThenKnocksOutWhomItTouchesAndFliesBack()
    {
        Entity boss = Meet(DivingBoss);
        Game.WaitUntil(() => boss.Position().X > 2);
        // The height is taken during the sweep, before the dive, to compare with where the boss
        // ends up.
        float hoveringHeight = boss.Position().Y;
        Game.WaitUntil(() => boss.Position().X < -2);

        float landingHeight = GameTools.groundY + boss.GetComponent<TransformComponent>().halfWidth;
        Game.WaitUntil(() => boss.Position().Y < landingHeight + 0.1f, Tuned.BossDelay(DivingBoss) + 3);
        // Who is touched must be worked out at the moment of landing, before the boss flies off.
        // One to three spared out of four proves that it hit someone and missed someone.
        List<Entity> spared = Game.Members().FindAll(member =>
            !ColliderManager.IsCollided(boss.GetComponent<TransformComponent>(), member.GetComponent<TransformComponent>()));
        Game.Wait(3);

        Assert.InRange(spared.Count, 1, 3);
        Assert.Equal(spared.ToHashSet(), [.. Game.Members()]);
        Assert.Equal(hoveringHeight, boss.Position().Y, 0.15f);
    }

    [Fact]
    public void TheThunderBossStunsTheTeamOnce()
    {
        Entity boss = Meet(ThunderBoss, y: 1, speed: 0.5f);
        Game.WaitUntil(() => BlockedButtons() == 4);
        Assert.InRange(boss.Position().Y, -2.05f, 0);

        // Emptying a session after the stun gives the boss an occasion to strike again, but the
        // lightning may have sounded only once.
        Game.WearDown(boss, 15);
        Game.WaitUntil(() => BlockedButtons() == 0, timeout: 3);
        Assert.Single(Game.Sounds, "skill_lightning");
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 0)]
    public void TheGemBossPaysOnlyWhenItIsCaught(bool isCaught, int gems)
    {
        Entity boss = Meet(GemBoss, health: 1, y: -2);
        int before = GameTools.GetGem();
        // With 1 health a single hit is a catch. Otherwise the boss, starting low at -2, leaves by
        // itself and pays nothing.
        if (isCaught)
            boss.Hit();

        Game.WaitUntil(() => GameTools.monsterOnScreenCount == 0);

        Assert.Equal((gems, gems), (GameTools.GetGem() - before, GameTools.gemEarnedIngame));
        // A creature placed afterwards must not have anything of the boss's still attached to its
        // view.
        Assert.Empty(ViewOf(Game.PlaceWild(Lamb, 0, 0)).character.Children);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void TheExplodingBossBlastsTheFirstMemberUnlessItIsShieldedAndRunsOff(bool isShielded, int membersLeft)
    {
        StartUnarmedBattle(Ram, 1);
        Entity first = Game.Members()[0];
        Game.PlaceBoss(ExplodingBoss, health: 1);
        // This stops 0.7 seconds short of the delay, so the member is still standing and a shield
        // cast now is up when the blast comes.
        Game.Wait(Tuned.BossDelay(ExplodingBoss) - 0.7f);
        Assert.True(first.IsStandingMember());
        if (isShielded)
            Game.Cast(first);

        Game.Wait(3);

        Assert.Equal((isShielded, membersLeft), (first.IsStandingMember(), Game.Members().Count));
        Assert.Equal((0, 0), (GameTools.monsterOnScreenCount, Scene.GetScore()));
    }
}
