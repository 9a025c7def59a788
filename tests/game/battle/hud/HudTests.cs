/*
 * Stages single parts of the interface through Game.Stage, changes the saved values behind them,
 * and checks the text they show. The parts refresh on events, so a change to the save is followed
 * by the matching trigger; ChangeHearts does both for the hearts.
 */
namespace Zorbit.Tests;

public sealed class HudTests : BattleTest
{
    [Fact]
    public void HeartsTakeTurnsWithTheirTimerUntilTheyAreFull()
    {
        GameTools.SetMaxUnlockedArea(3);
        HeartBar bar = Game.Stage(HeartBarLayout.Build);
        ChangeHearts(-5);
        // Spending 5 of 15 leaves 10, and 1000 seconds give back 2. The rest of that time already
        // counts towards the next heart, which is where the timer's start comes from.
        Game.Now += TimeSpan.FromSeconds(1000);
        // Adds nothing; it only raises the event so that the bar reads the new time.
        ChangeHearts(0);
        Assert.Equal("12/15", bar.heartText.Text);

        Game.Wait(10.2f);
        Assert.StartsWith("07:1", bar.heartText.Text);
        Game.Wait(8);
        Assert.Equal("12/15", bar.heartText.Text);

        Game.Wait(11);
        // 12 + 3 fills the bar, so from here on the count must stand, with no timer taking its
        // turn.
        ChangeHearts(3);
        Game.Wait(3);
        Assert.Equal("15/15", bar.heartText.Text);
    }

    [Fact]
    public void TheHeartBarAppearsWhenTheChallengeOpens()
    {
        HeartBar bar = Game.Stage(HeartBarLayout.Build);
        Assert.False(bar.Object.IsActive);

        GameTools.SetMaxUnlockedArea(3);
        Events.Trigger(GameEventType.UnlockArea);
        Assert.True(Game.Sees("15/15"));
    }

    [Fact]
    public void TheItemBarFollowsTheSave()
    {
        UseItemBar bar = Game.Stage(UseItemBarLayout.Build);
        GameTools.AddItemQuantity(1, 11);
        Events.Trigger(GameEventType.ItemQuantityChange);

        // Item 1 fills the middle place: it starts at 1 and gains 11, while its neighbours keep
        // their 1.
        Assert.Equal(["1", "12", "1"], bar.itemQuantities.Select(count => count.Text));
    }

    [Fact]
    public void ALockedSlotNamesTheAreaThatOpensIt()
    {
        LockPosManger slot = Game.Stage(() =>
        {
            // The setting counts areas from zero, so 5 is shown as Area 6 with the name under
            // CITY_NAME_5.
            Database.constants.Teamposunlock[2] = 5;
            return Ui.Group().Add(new LockPosManger { posIndex = 2, areaNameText = Ui.Label() });
        });

        slot.OnLockPosClicked();

        Game.WaitFor($"This slot is unlocked after opening Area 6 - {Texts.Get("CITY_NAME_5")}");
        Assert.True(TheOnly<DialogFragmentPopupManager>().IsOpen);
    }

    private static void ChangeHearts(int by)
    {
        GameTools.AddHeart(by);
        Events.Trigger(GameEventType.HeartQuantityChanged);
    }
}
