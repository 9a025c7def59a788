/*
 * Exercises the home scene and its five pages: daily rewards, tabs, settings, zone purchases, the
 * breeding egg and the links. State is seeded through Game, GameTools or SavedEgg, and ReachHome
 * starts the game again on that save, which is how the tests check what survives a restart. Time
 * passes by moving Game.Now. The later tests send runs of quick or slow clicks to one fixed place
 * and check that the action took effect as often as it should.
 */
namespace Zorbit.Tests;

public sealed class HomeJourneys : GameTest
{
    /// <summary>
    /// Looked up afresh at each use, so the tests can go on using it after a restart has rebuilt
    /// the scene.
    /// </summary>
    private static GameModeSelectorManager Difficulty => TheOnly<GameModeSelectorManager>();

    /// <summary>
    /// Indexed by page number from left to right, the same order as the SceneTabToId values and
    /// tabManagers; AssertOnPage relies on the match.
    /// </summary>
    private static readonly string[] TabNames = ["SETTINGS", "TEAM", "HOME", "SHOP", "BREED"];

    /// <summary>
    /// What the daily balls add to, as one tuple that compares by value. Candies and items are
    /// summed over their kinds, so a test need not know which creature or item came out, and the
    /// item range stops before HeartItemIndex so that hearts are not counted twice.
    /// </summary>
    private static (int Gems, int Hearts, int Candies, int Items) Holdings => (
        GameTools.GetGem(),
        GameTools.GetHeart(),
        Database.monsterDataDictionary.Keys.Sum(GameTools.GetZorbitCurNumOfCandies),
        Enumerable.Range(0, GameTools.HeartItemIndex).Sum(GameTools.GetItemQuantity));

    [Fact]
    public void TheDailyRewardComesOnceADayAndMovesOnByOneAfterAnyGap()
    {
        Game.SeedTeam(0, 4).ReachHome().WaitFor("DAILY REWARD 1");
        Game.CollectRewards();
        Assert.Equal(10, GameTools.GetGem());

        Assert.False(Game.ReachHome().Sees("DAILY REWARD"));

        // Five days on, the count has neither skipped ahead nor started over: the next reward is
        // number 2, whose 12 gems bring 10 to 22.
        Game.Now = Game.Now.AddDays(5);
        Game.ReachHome().WaitFor("DAILY REWARD 2");
        Game.CollectRewards();
        Assert.Equal(22, GameTools.GetGem());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(6)]
    public void DailyBallsLeftClosedAtAQuitComeBackOnceAtTheNextStart(int ballsTapped)
    {
        GameTools.SetMaxUnlockedArea(GameTools.zoneIndexUnlockChallenge + 1);
        Game.SeedTeam(0, 4);
        for (int day = 1; day < 7; day++)
            GameTools.IncreaseDailyReward();
        Game.ReachHome();
        // Read after this day's start, so the difference measured below comes from the seventh
        // reward alone.
        var before = Holdings;
        Game.Now = Game.Now.AddDays(1);

        Game.ReachHome().WaitFor("DAILY REWARD 7");
        for (int ball = 0; ball < ballsTapped; ball++)
            Game.Tap("TAP TO OPEN");
        // This restart happens with the untapped balls still closed; whether 0, 3 or 6 were tapped
        // before it, the totals must come out the same.
        Game.ReachHome().CollectRewards();

        Assert.Equal((before.Gems + 20, before.Hearts + 5, before.Candies + 2, before.Items + 2), Holdings);
        Assert.False(Game.ReachHome().Sees("TAP TO OPEN"));
    }

    [Fact]
    public void EveryPageIsReachedByItsButtonAndBySwiping()
    {
        Game.ReachHome();
        foreach (var tab in Enum.GetValues<SceneTabToId>())
        {
            Game.GoToTab(tab);
            AssertOnPage((int)tab);
        }

        // Swipe 1 drags to the right and brings the page before; -1 drags left and brings the
        // next. The loop above ends on page 4, so the first swipe and the second (1, 0) push
        // against the two ends and must leave the page where it is.
        foreach (var (swipe, page) in new[] { (-1, 4), (1, 3), (1, 2), (1, 1), (1, 0), (1, 0), (-1, 1), (-1, 2) })
        {
            Game.Drag(new Vector2(-2 * swipe, 1), new Vector2(2 * swipe, 1));
            Game.Wait(0.6f);
            AssertOnPage(page);
        }
    }

    [Fact]
    public void MuteAndDifficultySurviveARestart()
    {
        Game.ReachHome();
        Assert.False(Game.Sees("fx_thundercloud"));
        Game.Tap(Difficulty.rightArrow);
        // One tap already gives NORMAL; the second makes sure the arrow stops there and does not
        // wrap round to EASY.
        Game.Tap(Difficulty.rightArrow);
        Game.WaitFor("NORMAL");
        Game.GoToTab(SceneTabToId.SettingTab).Tap("btn_sound_on");

        Game.ReachHome();
        Assert.True(Audio.IsMuted);
        Assert.Equal(GameDifficultMode.Normal, GameTools.gameDifMode);
        Assert.True(Game.Sees("NORMAL") && Game.Sees("fx_thundercloud") && !Game.Sees("EASY"));

        Game.GoToTab(SceneTabToId.SettingTab).Tap("btn_sound_off");
        Game.GoToTab(SceneTabToId.HomeTab).WaitFor("fx_thundercloud");
        Game.Tap(Difficulty.leftArrow);
        Game.WaitFor("EASY");
        Assert.False(Audio.IsMuted || GameTools.IsMute() || Game.Sees("fx_thundercloud"));
    }

    [Fact]
    public void TheBackKeyLeavesThePopupInFrontAndAsksBeforeQuittingOnlyWithNoneOpen()
    {
        Game.ReachHome().OpenZone().PressBack();
        Game.WaitUntilGone("START");
        Assert.False(Game.Sees("Exit"));

        Game.PressBack();
        Game.WaitFor("Are you sure you want to quit?");
        // Back on the question itself takes it away without quitting, so the next press has to ask
        // again.
        Game.PressBack();
        Game.WaitUntilGone("Exit");
        Assert.False(Engine.IsQuitRequested);

        Game.PressBack();
        Game.Tap("Yes");
        Assert.True(Engine.IsQuitRequested);
    }

    [Fact]
    public void ZonesAreBoughtInOrderAndTheIslandIsPlayableAtOnce()
    {
        // Zone indices count from 0, so 1 is Zone 2. One gem short of the price, the purchase is
        // refused with a sound and nothing is taken.
        int price = Tuned.ZonePrice(1);
        Game.SeedGems(price - 1).ReachHome().TurnZone(1).Tap("UNLOCK ZONE 2 NOW");
        Game.Tap("UNLOCK ZONE 2");
        Assert.Contains("sfx_not_enough_gem", Game.Sounds);
        Assert.Equal((price - 1, 1), (GameTools.GetGem(), GameTools.GetMaxUnlockedArea()));

        Game.SeedGems(price + 5).ReachHome().TurnZone(1).OpenZone().TurnZone(1).Tap("PREV. ZONE FIRST");
        Game.WaitFor("You must unlock Zone 2 before you can unlock Zone 3");
        Game.Tap("OK");
        Game.WaitUntilGone("OK");
        Game.TurnZone(-1).Tap("UNLOCK ZONE 2");
        // SeedGems sets the balance and does not add to it: price + 5 less the price leaves 5.
        Assert.Equal((5, 2), (GameTools.GetGem(), GameTools.GetMaxUnlockedArea()));
        Game.Tap("icon_close");

        Game.Tap("ADVENTURE ZONE 2");
        Game.Tap("START");
        Game.WaitForScene(SceneNames.Play);
        Assert.Equal(1, GameTools.curLevelIndex);
        Assert.True(Game.ReachHome().Sees("ADVENTURE ZONE 2"));
    }

    [Fact]
    public void AnEggIsTappedBoostedAndFinishedForGems()
    {
        SavedEgg.Pair = new EggPair(10, 12);
        SavedEgg.LaidAt = Game.Now;
        Game.SeedGems(1000).ReachHome().GoToTab(SceneTabToId.BreedTab).WaitFor("12%");
        Game.TapEgg();
        Game.TapEgg();
        Assert.True(Game.Sees("12.086%") && Game.Sees("87.914%") && !Game.Sees("hand"));

        Game.Tap("Boost 70% tier B");
        Game.Tap("Cool!");
        Assert.Equal(1000 - 146, GameTools.GetGem());

        // Half of the egg's three hours is gone, so finishing costs 75, half of the 150 asked for
        // a fresh egg.
        Game.Now += TimeSpan.FromMinutes(90);
        Game.ReachHome().GoToTab(SceneTabToId.BreedTab);
        Assert.True(Game.Sees("70%") && Game.Sees("30%"));
        Game.Tap("Finish now 75");
        Game.WaitFor("Tap to continue");
        Game.Tap(0, 0);
        Assert.Equal(1000 - 146 - 75, GameTools.GetGem());
        // Either parent may be what hatches, so the candies of the two are added.
        Assert.Equal(1, GameTools.GetZorbitCurNumOfCandies(10) + GameTools.GetZorbitCurNumOfCandies(12));
        Game.Aim("Boost 70% tier C");
        Assert.Equal(0, SavedEgg.Taps);
    }

    /// <summary>
    /// Gems paid to finish an egg as its page slides in, and the game closed before the page has settled: the egg is ready
    /// to hatch at the next start.
    /// </summary>
    [Fact]
    public void AnEggFinishedForGemsJustBeforeTheGameIsClosedHatchesAtTheNextStart()
    {
        (SavedEgg.Pair, SavedEgg.LaidAt, SavedEgg.IsBoosted) = (new EggPair(10, 12), Game.Now, true);
        Game.SeedGems(1000).ReachHome().GoToTab(SceneTabToId.ShopTab);
        Game.Tap("tab_breed");
        // The test acts while the page is still sliding, so it pays as soon as the button can be
        // tapped and lets one frame take the tap before restarting.
        Game.WaitUntil(() => OnScreen.Matching("Finish now 150").Any(OnScreen.IsTappable));
        Game.Tap(OnScreen.Matching("Finish now 150").First(OnScreen.IsTappable));
        Game.Frame();
        Assert.Equal(1000 - 150, GameTools.GetGem());

        Game.ReachHome().GoToTab(SceneTabToId.BreedTab);
        Game.Wait(3);
        Assert.Equal(1, GameTools.GetZorbitCurNumOfCandies(10) + GameTools.GetZorbitCurNumOfCandies(12));
    }

    [Fact]
    public void AnEggHatchesAfterThreeHoursWhenThePlayerComesToLook()
    {
        Game.ReachHome();
        // Two parents of the same kind make the result certain: 13.
        SavedEgg.Pair = new EggPair(13, 13);
        Game.ReachHome().Now += TimeSpan.FromMinutes(179);
        Game.WaitFor("00:00");
        Game.Now += TimeSpan.FromMinutes(1);
        Game.WaitUntilGone("00:00");
        Assert.True(Game.Sees("icon_exclaim"));
        // A ready egg is announced but stays unhatched until the player opens its page.
        Assert.False(GameTools.IsCaught(13));

        Game.GoToTab(SceneTabToId.BreedTab).Tap(0, 0);
        Assert.Equal(1, GameTools.GetZorbitCurNumOfCandies(13));
        Assert.Null(Audio.CurrentMusic);
        Game.WaitFor("Say hello to Toffip!");
        Assert.True(Game.Sees("NEW"));
        Game.WaitFor("Tap to continue");
        Game.Tap(0, 0);
        Game.WaitUntilGone("Say hello to Toffip!");
        Assert.Equal("music_home", Audio.CurrentMusic);
        Assert.False(Game.Sees("icon_exclaim"));
    }

    [Fact]
    public void TheSmallIslandsLeadToTheStorePageAndToFreeGems()
    {
        UseSettings(settings => settings with { RateLink = "https://example.org/rate" });
        Game.ReachHome().Tap("RATE US");
        Game.Tap("LATER");
        Assert.Empty(Game.OpenedPages);
        Game.Tap("RATE US");
        Game.Tap("OK");
        // Assert.Single returns the element it found, so this checks the number of pages opened
        // and the address together.
        Assert.Equal(Settings.Current.RateLink, Assert.Single(Game.OpenedPages));
        Assert.Contains("event RATE_US", Game.Analytics);

        Game.Tap("FREE GEMS");
        Game.WaitFor("SPECIAL OFFER");
        Game.Wait(0.6f);
        // The button is taken from the dialog that is open, as closed ones may remain in the
        // scene; Single fails unless exactly one is open.
        Game.Tap(Scenes.FindAll<DialogFragmentPopupManager>().Single(dialog => dialog.IsOpen).confirmBtn1);
        Game.WaitFor("Thanks for watching!");
    }

    [Theory]
    [InlineData("icon_trophy", typeof(HighscorePopupManager))]
    [InlineData("icon_ticket", typeof(GiftCodePopupManager))]
    public void TheButtonsInTheSkyOpenTheirPopups(string icon, Type popup)
    {
        Game.ReachHome().Tap(icon);
        Assert.IsType(popup, Assert.Single(Scenes.FindAll<PopupBase>()));
    }

    private void AssertOnPage(int page)
    {
        // A page at x = 0 has finished sliding; its caption alone could be in sight while it still
        // moves.
        Assert.Equal(0, TheOnly<StartSceneManager>().tabManagers[page].Object.Position.X, 0.001f);
        Assert.True(Game.Sees(TabNames[page]));
    }

    /// <summary>A double click, a burst and slow clicks: the rest of each run lands on the START that the button became.</summary>
    [Theory]
    [InlineData(2, 0.1f)]
    [InlineData(30, 1 / 3f)]
    [InlineData(6, 2.1f)]
    public void ClicksOnUnlockZonePayOnceAndLeaveThePopupOpenOnStart(int clicks, float seconds)
    {
        Game.SeedGems(Tuned.ZonePrice(1) + 5).ReachHome().TurnZone(1).OpenZone();

        Game.UnlockZone(2, clicks, seconds);

        // Seeded with the price and 5, the player keeps 5 after one payment. The zone popup still
        // in front shows that the surplus clicks did not press START.
        Assert.Equal((5, 2), (GameTools.GetGem(), GameTools.GetMaxUnlockedArea()));
        Assert.IsType<ZoneInfoPopupManager>(OpenPopups.InFront?.Holder);
    }

    /// <summary>The zone popup lifts away over the lower bar: a tab tapped as it goes is taken.</summary>
    [Theory]
    [InlineData("tab_shop", SceneTabToId.ShopTab)]
    [InlineData("tab_settings", SceneTabToId.SettingTab)]
    public void ALowerTabTappedAMomentAfterTheZonePopupClosesIsTaken(string icon, SceneTabToId tab)
    {
        // The icon's place is taken before the popup opens, so the tap can follow the closing
        // without searching for the icon.
        Vector2 place = Game.ReachHome().Aim(icon);
        Game.OpenZone();

        Game.Tap("icon_close");
        Game.Wait(PressRoutes.AMoment);
        Game.Tap(place);
        Game.Wait(1);

        AssertOnPage((int)tab);
    }

    /// <summary>The zone popup's arrows are steppers: four quick clicks go four zones on.</summary>
    [Fact]
    public void QuickClicksOnTheZonePopupsArrowStepOnceEach()
    {
        Game.ReachHome().OpenZone();
        // Several arrows may match; the one furthest to the right goes forward.
        Visual arrow = OnScreen.Matching("btn_arrow").Where(OnScreen.IsTappable).MaxBy(arrow => arrow.Object.Position.X)!;

        Game.Hammer(GameDriver.PlaceOf(arrow.Object), 4, 0.8f);

        Game.WaitFor("ZONE 5");
    }

    /// <summary>A double click or slow clicks on a switch flip it once, as one click does.</summary>
    [Theory]
    [InlineData("SOUND", 2, 0.1f)]
    [InlineData("SOUND", 6, 2.1f)]
    [InlineData("REMINDERS", 2, 0.1f)]
    [InlineData("difficulty", 2, 0.1f)]
    [InlineData("difficulty", 6, 2.1f)]
    public void ARunOfClicksOnASwitchFlipsItOnce(string control, int clicks, float seconds)
    {
        Game.ReachHome();
        Func<bool> isFlipped = control switch
        {
            "SOUND" => () => Audio.IsMuted && GameTools.IsMute(),
            "REMINDERS" => () => GameTools.GetGameEventFlag(GameEventFlag.TurnOffNotification),
            _ => () => GameTools.gameDifMode == GameDifficultMode.Normal,
        };
        if (control != "difficulty")
            Game.GoToTab(SceneTabToId.SettingTab);
        Vector2 place = control == "difficulty" ? GameDriver.PlaceOf(Difficulty.rightArrow.Object) : Game.Aim(control);

        Game.Hammer(place, clicks, seconds);
        Game.Wait(1);

        // The click counts are even, so a sound or reminder switch that obeyed every click would
        // end as it began.
        Assert.True(isFlipped());
    }

    /// <summary>The settings page's links, and the gift code's community page.</summary>
    [Theory]
    [InlineData("MORE GAMES")]
    [InlineData("PRIVACY")]
    [InlineData("TERMS")]
    [InlineData("icon_social")]
    public void ABurstOnALinkOpensItsPageOnce(string link)
    {
        UseSettings(settings => settings with
        {
            MoreGamesLink = "https://example.org/games",
            PrivacyLink = "https://example.org/privacy",
            TermsLink = "https://example.org/terms",
            SocialLink = "https://example.org/community",
        });
        Game.ReachHome();
        if (link == "icon_social")
            Game.Tap("icon_ticket");
        else
            Game.GoToTab(SceneTabToId.SettingTab);

        Game.Hammer(Game.Aim(link));

        Assert.Single(Game.OpenedPages);
    }
}
