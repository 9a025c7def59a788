/*
 * Plays battles with an unarmed team until members fall, and checks what the game over and a
 * revival leave on the field. Two of the tests share FallUnderAPopupAndRevive, which leaves a
 * member's exit pending across the revival.
 */
namespace Zorbit.Tests;

public sealed class GameOverTests : BattleTest
{
    [Fact]
    public void TheWholeTeamFallingAtOnceEndsTheRunOnceAndClearsTheField()
    {
        StartUnarmedBattle(1, 4, 7);
        Game.PlaceWild(Ram, 0, 4);

        Game.Members().ForEach(member => member.Hit());
        // At 1.4 seconds the end screen must still be absent. The two further seconds leave time
        // for a second one to appear, which Assert.Single would catch.
        Game.Wait(1.4f);
        Assert.False(Game.Sees("END GAME"));
        Game.Wait(2);

        Assert.Single(OnScreen.Matching("END GAME"));
        Assert.Empty(Game.WildCreatures());
    }

    [Fact]
    public void AMemberWhoseExitAPopupHeldUpDoesNotTakeItsRevivedSelfAlong()
    {
        StartUnarmedBattle(0, 1);
        Vector3 home = Game.Members()[0].Position();
        FallUnderAPopupAndRevive();

        Assert.Equal(home, Assert.Single(Game.Members()).Position());
        Assert.True(Game.Sees("creatures/1"));
    }

    [Fact]
    public void ACreatureThatSatOutTheGameOverInItsBallStillCounts()
    {
        StartUnarmedBattle(0, 1);
        Game.PlaceWild(Snail, 0, 3, health: 7).Hit(5);
        Step();
        FallUnderAPopupAndRevive();

        Assert.Single(Game.WildCreatures());
        Assert.Equal(1, GameTools.monsterOnScreenCount);
    }

    private void FallUnderAPopupAndRevive()
    {
        GameTools.AddSmallNumOfGem(100);
        Game.Members()[0].Hit();
        Step();
        // The popup opens one step after the hit and closes only once play has restarted, so the
        // old exit resumes beside the revived member.
        Events.Trigger(GameEventType.OpenPopup);

        Game.Tap("FULL REVIVE");
        Game.WaitUntil(() => Scene.gameStarted);
        // Without this hold, newly spawned creatures could upset the count of one.
        Game.HoldSpawning();
        Events.Trigger(GameEventType.ClosePopup);
        Game.Wait(3);
    }
}
