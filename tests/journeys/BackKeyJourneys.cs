/*
 * Presses Escape on each gallery screen and in real battles, and compares the popup in front
 * before and after. OpenPopups says which popup is in front and whether it has a way out, and that
 * decides which outcome is expected.
 */
namespace Zorbit.Tests;

/// <summary>Escape, the back key, on every screen of the galleries and in the battles.</summary>
public sealed class BackKeyJourneys : BattleTest
{
    [Theory]
    [MemberData(nameof(GalleryTests.ShotNames), MemberType = typeof(GalleryTests))]
    public void EscapeLeavesThePopupInFrontWhenItHasAWayOutAndOtherwiseLeavesItBe(string name)
    {
        Shot.All.Single(shot => shot.Name == name).Stage(Game);
        // A screen without a popup has nothing to check and passes here.
        if (OpenPopups.InFront is not var (front, hasWayOut))
            return;
        int open = OpenPopups.Count;

        Game.PressBack();
        Game.Wait(0.1f);

        if (!hasWayOut)
        {
            // Both are compared, so a popup that was swapped or stacked on top would also fail.
            Assert.Equal((front, open), (OpenPopups.InFront?.Holder, OpenPopups.Count));
            return;
        }
        // The popup stops being the one in front almost at once, but its object may stay visible
        // until its closing effect ends.
        Assert.NotEqual(front, OpenPopups.InFront?.Holder);
        Game.Wait(1);
        Assert.False(front.Object.IsActiveInScene);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void InAnAdventureOrADuelEscapePausesAndResumes(bool isDuel)
    {
        if (isDuel)
            Game.ReachHome().EnterDuel();
        else
            Game.SeedTeam(1).LaunchIntoBattle();
        // Popups from the start of the battle must be gone first, or they would take the Escape
        // meant for the pause.
        Game.WaitUntil(() => !OpenPopups.AnyOpen, timeout: 30);

        Game.PressBack();
        Game.WaitFor("RESUME");
        Game.PressBack();
        Game.WaitUntilGone("RESUME");
        Assert.False(OpenPopups.AnyOpen);
    }

    [Fact]
    public void EscapePressedAsTheEmergencyOfferComesInLeavesItOpenAndTheLastMemberStanding()
    {
        StartBattle(0, Blot);
        Game.PlaceWild(Lamb, -1, -3, health: 9, speed: 3);
        Game.WaitFor("EMERGENCY!!!");

        // The press falls while the offer is still arriving. If it were taken as a refusal, the
        // last member would be lost.
        Game.PressBackAtOnce();
        Game.Wait(2);

        Assert.True(Game.Sees("EMERGENCY!!!"));
        Assert.True(Game.Members().Single().IsStandingMember());
    }
}
