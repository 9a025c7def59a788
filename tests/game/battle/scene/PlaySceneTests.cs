/*
 * Checks the battle scene around the fight: each zone's backdrop and score line, the pause on lost
 * focus, and the buttons once the team has fallen.
 */
namespace Zorbit.Tests;

public sealed class PlaySceneTests : BattleTest
{
    [Fact]
    public void EveryZoneShowsItsOwnLandscapeAndNumber()
    {
        Game.SeedTeam(0, 1).Launch();
        CityConfigData[] zones = Database.cityConfig.dataArray;
        // The first zone must show backdrop 0 even when its theme says otherwise.
        zones[0].Theme = 3;

        for (int zone = 0; zone < zones.Length; zone++)
        {
            Game.EnterBattle(zone);
            Assert.True(Game.Sees($"backdrop_battle{(zone == 0 ? 0 : zones[zone].Theme)}"));
            Assert.Equal($"0\nZONE {zone + 1}", Scene.backgroundScore.PlainText);
            Signals.ExitBattle();
        }
    }

    [Fact]
    public void LosingFocusPausesButNeverTwice()
    {
        StartBattle();
        Game.SetFocus(false);
        Game.SetFocus(true);
        Game.SetFocus(false);

        Assert.Single(Scenes.FindAll<PausePopupManager>(), popup => popup.IsOpen);
        Game.Tap("RESUME");
        // A second pause popup beneath the first would keep RESUME on screen.
        Game.WaitUntilGone("RESUME", timeout: 2);
    }

    [Fact]
    public void ThePauseAndCatchesButtonsRestAfterTheGameOver()
    {
        StartBattle();
        Game.Members()[0].Hit();
        Step();

        // Both taps fall between the team's defeat and the END GAME popup, when the buttons are
        // still there to be hit.
        Game.Tap("icon_pause");
        Game.Tap("ball");
        Game.WaitFor("END GAME");

        Assert.Empty(Scenes.FindAll<PausePopupManager>());
    }
}
