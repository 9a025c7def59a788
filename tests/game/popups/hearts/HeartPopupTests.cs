/*
 * Checks the heart popup's countdown, its refill after time away and a purchased pack, and where
 * the heart bar may open it. Time is controlled through stored timestamps and Game.Now, so most of
 * a refill passes without waiting.
 */
namespace Zorbit.Tests;

public sealed class HeartPopupTests : UiTest
{
    private static AddHeartPopupManager Popup => TheOnly<AddHeartPopupManager>();

    [Fact]
    public void TheTimerRunsOutOnTheLastHeartAndGoesAway()
    {
        Game.SeedHearts(14).Stage();
        // Starts the refill 470 seconds in the past, which leaves about 14 seconds on the timer.
        GameTools.WriteTimestamp(GameTools.LHEART_UPDATE, Game.Now.AddSeconds(-470));
        Signals.OpenAddHeartPopup(new AddHeartPopupData(false, 1));

        Game.WaitFor("00:14", timeout: 1);
        Game.WaitFor("00:03");
        Assert.True(Game.Sees("14/15"));

        Game.WaitFor("15/15", timeout: 4.1f);
        Assert.False(Game.Sees("Next heart in"));
    }

    [Fact]
    public void ItFollowsTimeSpentAwayAndAPackBoughtOnIt()
    {
        Game.SeedChallenge().SeedHearts(2).ReachHome();
        TapHeartBar();
        Assert.False(Game.Sees("Not enough hearts!"));

        // Moving the clock has to be followed by regaining focus and a frame before the text is
        // read. Seventeen minutes bring two hearts, from 2 to 4.
        Game.Now += TimeSpan.FromMinutes(17);
        Game.SetFocus(true);
        Game.Frame();
        Assert.Equal("4/15", Popup.heartText.Text);

        Game.Tap("Pick-Me-Up");
        Game.Tap("BUY");
        // The pack adds 15 to the 4 held, and the total may exceed the refill limit of 15.
        Game.WaitUntil(() => Popup.heartText.Text == "19/15");
    }

    [Fact]
    public void TheHeartBarDoesNotOpenItBehindTheMap()
    {
        Game.SeedChallenge().ReachHome().OpenChallenge();
        TapHeartBar();

        Assert.Contains(OnScreen.Matching("Pick-Me-Up"), OnScreen.IsTappable);
    }

    [Fact]
    public void TheHeartBarDoesNotOpenItBehindAHatchingEgg()
    {
        Game.SeedChallenge().ReachHome().GoToTab(SceneTabToId.BreedTab);
        // Moves the clock by the full hatching time, so the egg becomes ready without a real wait.
        Game.Now += SavedEgg.HatchTime;
        Game.WaitFor("The egg is hatched...");

        TapHeartBar();

        Assert.Empty(Scenes.FindAll<AddHeartPopupManager>());
    }

    private void TapHeartBar()
    {
        Game.Tap(TheOnly<HeartBar>().Object.FindAll<TouchItem>().Single());
        Game.Wait(1);
    }
}
