/*
 * Lets the team fall and checks what the end of a run leaves behind, both when it is final and
 * when the player pays for a full revive. The critical cases overlap in time: a member's exit or a
 * creature's stay in its ball is still under way when the revived team returns.
 * FallUnderAPopupAndRevive stages that overlap.
 */
namespace Zorbit.Tests;

public sealed class GameOverTests : BattleTest
{
    [Fact]
    public void TheWholeTeamFallingAtOnceEndsTheRunOnceAndClearsTheField()
    {
        StartUnarmedBattle(1, 4, 7);
        Game.PlaceWild(Ram, 0, 4);

        Game.KnockOutTeam();
        Game.Wait(1.4f);
        Assert.False(Game.Sees("END GAME"));
        Game.Wait(2);

        // Three members fell at once, yet only one popup may open.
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
    public void ACreatureThatSatOutTheGameOverInItsBallStillCountsAndKeepsItsOwnId()
    {
        StartUnarmedBattle(0, 1);
        Entity survivor = Game.PlaceWild(Snail, 0, 3, health: 7);
        survivor.Hit(5);
        Step();
        FallUnderAPopupAndRevive();

        Assert.Single(Game.WildCreatures());
        Assert.Equal(1, GameTools.monsterOnScreenCount);
        // The survivor must still hold id 1, and the next creature must get 2 rather than a
        // repeated number.
        Assert.Equal([1, 2], new[] { survivor, Game.PlaceWild(Lamb, 0, 5) }.Select(IdOf));

        static int IdOf(Entity wild) => wild.GetComponent<WildComponent>().wildId;
    }

    [Fact]
    public void ACreatureKnockedIntoItsBallDuringTheClosingRushComesBackAtItsOwnSpeed()
    {
        StartUnarmedBattle(0, 1);
        GameTools.AddSmallNumOfGem(100);
        Entity wild = Game.PlaceWild(Snail, 0, 6, health: 7, speed: 1);
        Game.Members()[0].Hit();
        // The short wait lets the rush begin, so the creature enters its ball while its speed is
        // changed.
        Game.Wait(0.2f);
        wild.Hit(5);

        Game.Tap("FULL REVIVE");
        Game.WaitUntil(() => Game.WildCreatures().Contains(wild));

        Assert.Equal(1, wild.GetComponent<MoveComponent>().speed, 0.001f);
    }

    private void FallUnderAPopupAndRevive()
    {
        // The gems pay for the revive and must be there before the popup asks for them.
        GameTools.AddSmallNumOfGem(100);
        Game.Members()[0].Hit();
        Step();
        var popup = OpenAPopup();

        Game.Tap("FULL REVIVE");
        Game.WaitUntil(() => Scene.gameStarted);
        Game.HoldSpawning();
        // The popup is removed only once the revived team is playing, so that the held exit
        // resumes beside the new member; the wait gives it time to finish.
        OpenPopups.Remove(popup);
        Game.Wait(3);
    }
}
