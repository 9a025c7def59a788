/*
 * Checks that banners appear on the right side, replace each other in turn and leave on their own.
 */
namespace Zorbit.Tests;

public sealed class TourNotificationCenterTests : DuelTest
{
    [Fact]
    public void BannersSlideInOnTheirSidesAndANewTextWaitsForTheOldOneToLeave()
    {
        StartDuel([FireStarter], (10, 20, 50)).Frame(2);
        var banners = Service.Get<TourNotificationCenter>();
        banners.SetNoti(Turns.teamEntity, "Ours");
        // Given the player's own creature, this call writes to the upper banner, the side facing
        // it.
        banners.SetNotiForOpponent(Turns.teamEntity, "Theirs");
        Game.Wait(0.4f);
        Assert.True(Game.Sees("Ours") && Game.Sees("Theirs"));
        Assert.Equal(("Ours", "Theirs"), (banners.lowerNoti.notiText.Text, banners.upperNoti.notiText.Text));

        banners.SetTeamNoti("Again");
        // The old words are still sliding out, so the new text is not shown at once.
        Assert.True(Game.Sees("Ours"));
        Game.WaitFor("Again", 1);
        Game.Wait(2);
        Assert.False(Game.Sees("Again") || Game.Sees("Theirs"));
    }
}
