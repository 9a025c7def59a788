/*
 * Checks the pause popup's pages of catches, its music switch and the variant used for challenges.
 * The paging test opens the popup twice in one battle, with catches in between, to prove that the
 * pages are rebuilt on opening.
 */
namespace Zorbit.Tests;

public sealed class PausePopupTests : UiTest
{
    [Fact]
    public void TheCatchesArePagedAfterTheProgressAndReadAfreshAtEachOpening()
    {
        Game.SeedTeam(1).LaunchIntoBattle().HoldSpawning();
        Game.Tap("ball");
        Game.Tap("btn_arrow_disable");
        Assert.True(Game.Sees("1/1") && !Game.Sees("btn_arrow"));
        Game.Tap("RESUME");

        // Ten catches with 10 repeated make nine kinds. Eight fill page 2 without a blank, and the
        // ninth goes to page 3 beside seven blanks, counted as creatures/0.
        Game.CatchMany(10, 10, 13, 16, 19, 21, 25, 28, 31, 34);
        Game.Tap("icon_pause");
        Game.Tap("STATS");
        Game.Wait(0.5f);
        var popup = TheOnly<PausePopupManager>();
        Game.Tap(popup.nextPageArrow);
        Assert.True(Game.Sees("2/3") && Game.Sees("x2") && !Game.Sees("creatures/0"));

        Game.Tap(popup.nextPageArrow);
        // One tap more than there are pages, to check that the popup stays on 3/3.
        Game.Tap(popup.nextPageArrow);
        Assert.True(Game.Sees("3/3") && Game.Sees("creatures/34"));
        Assert.Equal(7, OnScreen.Matching("creatures/0").Count());
    }

    [Fact]
    public void TheMusicSwitchIsSavedAtOnce()
    {
        Game.SeedTeam(1).LaunchIntoBattle();
        Game.Tap("icon_pause");

        Game.Tap("btn_sound_on");

        Assert.True(Audio.IsMuted && GameTools.IsMute() && Game.Sees("btn_sound_off"));
    }

    [Fact]
    public void AChallengePausesWithTheArenasPopup()
    {
        Game.Stage();
        // The previous scene must be set before the signal, because it decides that the tour popup
        // opens instead of the usual one.
        GameTools.lastScene = SceneEnum.SurvivalScene;

        Signals.openPausePopupSignal.Dispatch(new PausePopupData(0, 1, true));

        Assert.IsType<TourPausePopupManager>(Assert.Single(Scenes.FindAll<PopupBase>()));
    }
}
