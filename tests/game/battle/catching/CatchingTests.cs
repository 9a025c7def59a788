/*
 * Checks what hits do to a wild creature: going into the ball, breaking out with its next session
 * of health, or being caught and counted. Health is split into sessions of up to 5, shown as that
 * many symbols on the bar. Hits are dealt directly, and the tests then let time pass for the
 * ball's sequence to finish.
 */
namespace Zorbit.Tests;

public sealed class CatchingTests : BattleTest
{
    /// <summary>
    /// Health 7 splits into 5 and 2, and 12 into 5, 5 and 2. The first hit uses up one session; if
    /// the second counted, the creature with 12 would come out with 2 and not 5.
    /// </summary>
    [Theory]
    [InlineData(7, 2)]
    [InlineData(12, 5)]
    public void ASecondHitInTheSameStepCostsNoFurtherSession(int health, int nextSession)
    {
        StartBattle();
        List<DamageInfo> balled = RecordHits(GameEventType.OnMonsterGetInBall);
        List<DamageInfo> escaped = RecordHits(GameEventType.OnMonsterGetOutOfBall);
        Entity wild = Game.PlaceWild(Snail, 0, 2, health);

        wild.Hit(5);
        wild.Hit(5);
        Game.WaitUntil(() => escaped.Count > 0, timeout: 2);

        Assert.Single(balled);
        Assert.Equal((nextSession, nextSession), (wild.SessionHealth(), SymbolsOver(wild).Count));
        Assert.Equal(0, Scene.GetScore());
    }

    [Fact]
    public void ACreatureInItsBallIsOutOfReachAndThenCarriesOn()
    {
        StartBattle();
        Entity wild = Game.PlaceWild(Snail, 0, 5, health: 7, speed: 1);
        wild.Hit(5);
        Step();
        float height = wild.Position().Y;

        // This hit lands while the creature is in the ball and must take nothing: it comes out
        // with the full 2 of its next session.
        wild.Hit();
        Game.Wait(1.45f);
        Assert.Empty(Game.WildCreatures());
        Assert.Equal(height, wild.Position().Y);

        // The ball opens between 1.45 and 1.8 seconds after this hit, and by then the creature has
        // moved on from its old height.
        Game.Wait(0.35f);
        Assert.Equal([wild], Game.WildCreatures());
        Assert.Equal(2, wild.SessionHealth());
        Assert.Equal(Vector3.One, ViewOf(wild).GetScale());
        Assert.True(wild.Position().Y < height);
    }

    [Fact]
    public void ACreatureBeatenAsItHopsOffBreaksOutWhereItStoodAndCanBeHit()
    {
        StartBattle();
        Entity wild = Game.PlaceWild(Snail, 0, 2, health: 7);
        wild.SetBehavior(new WildGroundAtk_JumpOut(wild));
        Game.Wait(0.2f);

        wild.Hit(5);
        Game.Wait(2);

        Assert.True(wild.IsActiveWild());
        // The hop moves the picture, so the entity and its view must agree again after the
        // breakout.
        Assert.Equal(wild.Position(), ViewOf(wild).go.Position);
    }

    [Fact]
    public void ACatchCountsOnceForItsKindAndPaysItsGem()
    {
        StartBattle();
        foreach ((int id, bool hasGem) in new[] { (Ram, true), (Lamb, false), (Ram, false) })
        {
            Game.PlaceWild(id, 0, 2, hasGem: hasGem).Hit();
            // Lets the catch finish before the next creature is placed.
            Game.Wait(1);
        }

        Assert.Equal(3, Scene.GetScore());
        Assert.Equal([new(Ram, 2), new(Lamb, 1)], Scene.GetDefeatedZbtIdQuantity());
        Assert.Equal((1, 1), (GameTools.GetGem(), GameTools.gemEarnedIngame));
        Assert.Equal(0, GameTools.monsterOnScreenCount);
        Game.WaitFor("+1");
    }

    [Fact]
    public void AListenerCanTakeTheDamageOutOfAHit()
    {
        StartBattle();
        // The listener gets the hit before it is applied, and changes that same object.
        // Undisturbed, one hit would catch this creature, whose session is 1.
        Events.Subscribe(GameEventType.OnBeforeDealDam, new DealDamSubscriberData(0, hit => hit.damage = 0));
        Entity wild = Game.PlaceWild(Lamb, 0, 2);

        wild.Hit();
        Step();

        Assert.Equal(1, wild.SessionHealth());
    }

    [Fact]
    public void LeavingAtAnyMomentOfACatchBreaksNothing()
    {
        StartBattle();
        // Leaves the battle at 14 different moments, from 20 to 59 frames after the hit, so that
        // the exit cuts into different stages of the catch. A new battle must then start with a
        // score of 0.
        for (int frames = 20; frames < 60; frames += 3)
        {
            Game.PlaceWild(Lamb, 0, 2, hasGem: true).Hit();
            Game.PlaceWild(Ram, 0, -2, speed: 1);
            Game.Frame(frames);

            Signals.ExitBattle();
            Game.Frame(30);
            Game.EnterBattle().HoldSpawning();
            Assert.Equal(0, Scene.GetScore());
        }
    }
}
