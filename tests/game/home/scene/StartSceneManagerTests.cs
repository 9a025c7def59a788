namespace Zorbit.Tests;

public sealed class StartSceneManagerTests : GameTest
{
    [Theory]
    [InlineData(1, 3, "10 Gem")]
    [InlineData(2, 3, "12 Gem, 1 Monster")]
    [InlineData(3, 2, "14 Gem")]
    [InlineData(3, 3, "14 Gem, 5 Heart")]
    [InlineData(6, 3, "20 Gem, 5 Heart")]
    [InlineData(7, 3, "20 Gem, 5 Heart, 1 Monster, 1 Monster, 1 Item, 1 Item")]
    public void TheDailyRewardGrowsThroughTheWeekWithHeartsOnceTheyAreOfUse(int day, int zones, string expected)
    {
        GameTools.SetMaxUnlockedArea(zones);
        var rewards = StartSceneManager.DrawDailyReward(day);
        Assert.Equal(expected, string.Join(", ", rewards.Select(reward => $"{reward.quantity} {reward.rewardType}")));
    }

    [Theory]
    [InlineData(true, 1, typeof(DialogFragmentPopupManager))]
    [InlineData(true, 0, null)]
    [InlineData(false, 1, typeof(TournamentMapPopupManager))]
    public void TheLadderFollowsADuelUnlessANewBestAsksForARating(bool isNewBest, int daysPlayed, Type? popup)
    {
        Game.SeedPlayer();
        GameTools.WriteTimestamp(GameTools.FIRSTDAY, Game.Now.AddDays(-daysPlayed));
        Game.ReachHome();
        (GameTools.voteGamePopupFlag, GameTools.lastScene) = (isNewBest, SceneEnum.TournamentScene);
        Game.ReloadHome();

        Assert.Equal(popup, Scenes.FindAll<PopupBase>().SingleOrDefault()?.GetType());
        Assert.False(GameTools.voteGamePopupFlag);
    }

    [Theory]
    [InlineData(60, "2027-03-10T11:31:00")]
    [InlineData(179.5, "2027-03-10T09:31:30")]
    [InlineData(180, null)]
    public void RemindersCallThePlayerBackAndAnnounceAnEggThatIsStillToHatch(double eggMinutes, string? eggReminder)
    {
        (SavedEgg.Pair, SavedEgg.LaidAt) = (new EggPair(10, 4), Game.Now.AddMinutes(-eggMinutes));
        Game.ReachHome();

        string[] reminders = [.. Game.Reminders];
        Assert.Equal("cancel all", reminders[0]);
        Assert.StartsWith("remind at 2027-03-11", reminders[1]);
        Assert.StartsWith("remind at 2027-03-13", reminders[2]);
        Assert.Equal(eggReminder, reminders.ElementAtOrDefault(3)?.Split(' ')[2]);
    }

    [Fact]
    public void WithRemindersOffANewDayIsCountedButSchedulesNothing()
    {
        Game.ReachHome().GoToTab(SceneTabToId.SettingTab).Tap("noti_on");
        Game.Now = Game.Now.AddDays(1);
        Game.SetFocus(false);
        Game.SetFocus(true);
        Assert.Equal(2, Game.Analytics.Count(entry => entry == "event DAILY_LOGIN"));
        Assert.Equal("cancel all", Game.Reminders.Last());

        Game.Tap("noti_off");
        Assert.StartsWith("remind at 2027-03-14", Game.Reminders.Last());
    }

    [Fact]
    public void TheSettingsPageSignsOutAndInAndOpensItsLinks()
    {
        string[] pages = ["https://example.org/games", "https://example.org/privacy", "https://example.org/terms"];
        UseSettings(settings => settings with { MoreGamesLink = pages[0], PrivacyLink = pages[1], TermsLink = pages[2] });
        Game.ReachHome().GoToTab(SceneTabToId.SettingTab);
        var services = Service.Get<IGameServiceManager>();
        var button = TheOnly<SettingTabManager>().signInBtn;
        Game.Tap("SIGN-IN");
        Assert.Equal((false, Theme.Red), (services.IsAuthenticated(), button.Color));
        Game.Tap("SIGN-IN");
        Game.WaitUntil(() => services.IsAuthenticated() && button.Color == Color.White);

        Game.Tap("MORE GAMES");
        Game.Tap("PRIVACY");
        Game.Tap("TERMS");
        Assert.Equal(pages, Game.OpenedPages);
    }

    [Fact]
    public void TheDeveloperButtonIsThereOnlyInADebugBuild()
    {
#if DEBUG
        Game.ReachHome().Tap("icon_settings");
        Assert.Single(Scenes.FindAll<SettingPopupManager>());
#else
        Assert.False(Game.ReachHome().Sees("icon_settings"));
#endif
    }

    [Fact]
    public void APageThatFailsIsLoggedAndTheRestOfTheScreenStillWorks()
    {
        Use(new DriverOptions { StopsOnError = false });
        SavedEgg.Pair = new EggPair(2, 86);
        Game.ReachHome();
        GameTools.tierInfoDictionary.Remove(Tier.Splus);
        Game.ReloadHome().OpenZone().Aim("START");
        ExpectError(nameof(KeyNotFoundException));
    }

    [Fact]
    public void TheGemIslandApologisesAndLeavesWhenItsVideoHasRunOut()
    {
        Game.ReachHome().WaitFor("FREE GEMS");
        Store.SetInt("ADLEFT", 0);
        Game.Tap("FREE GEMS");
        Game.WaitFor("Sorry, the free gem offer has ended.");
        Assert.False(Game.Sees("island_gem"));
    }
}
