/*
 * Checks which drawn things lie over words, symbol tiles and controls. Each test stages a scene,
 * lets frames pass so that positions settle, and then has CoverCheck search a freshly rebuilt draw
 * list. Some tests first force an overlap by moving an object forward, which proves that the check
 * can see it; the others require that real play lists none. Lower Z is nearer to the viewer.
 */
namespace Zorbit.Tests;

public sealed class OverlapTests : GameTest
{
    private const float PixelsPerUnit = Viewport.PixelsPerUnit;

    [Fact]
    public void ACreatureInFrontOfTheGemCounterIsListed()
    {
        Game.SeedTeam(0, 1).LaunchIntoBattle().HoldSpawning();
        // The creature is placed at the counter's own position, so only depth decides which of
        // them hides the other.
        var counter = TheOnly<GemBarManager>().Object.Position;
        var wild = Game.PlaceWild(16, counter.X, counter.Y);
        Game.Frame();
        // At its normal depth the creature passes behind the counter, so it may not be listed as a
        // coverer.
        Assert.DoesNotContain(Covers(), cover => cover.Coverer.Contains("creatures/16"));

        // As every creature that entered at the top stood, before the controls were drawn in front of them all.
        var creature = wild.GetComponent<MediatorComponent>().GetGameobject();
        creature.Position = creature.Position with { Z = -7 };
        Game.Frame();

        Assert.Contains(Covers(), cover => cover.Covered == "text \"+0\"" && cover.Coverer.StartsWith("picture creatures/16"));
    }

    [Fact]
    public void SymbolTilesOverTheGuidesWordsAreListed()
    {
        Game.ReachFirstBattle().WaitFor("hand");
        // The guide must have finished speaking, so that the words measured and compared below are
        // complete.
        Game.HearGuideOut();
        var words = TheOnly<TeleTypeDialog>().text;
        var wild = Game.PlaceWild(13, words.Object.Position.X, 0);
        Game.Frame();
        var bar = wild.GetComponent<MediatorComponent>().healthbarManager!.Object;
        // This holds before the bar is moved, so the later match can only come from the move.
        Assert.DoesNotContain(Covers(), cover => cover.Covered.StartsWith("text") && cover.Coverer.Contains("frame_gesture"));

        // One unit less than the lesson's depth puts the symbol bar in front of the words, centred
        // on them.
        bar.Position = new Vector3(words.WorldBounds.Center, PlaySceneLayout.LessonDepth - 1);
        Game.Frame();

        // The report shortens long text to its first 31 characters and an ellipsis, so the
        // expected name is cut in the same way.
        Assert.Contains(Covers(), cover =>
            cover.Covered == $"text \"{words.PlainText[..31]}…\"" && cover.Coverer.StartsWith("picture frame_gesture"));
    }

    [Fact]
    public void TheFirstBattlesLessonsKeepEverySymbolTileOnTheField()
    {
        // Checking on frames 3, 6, 9 and so on spares a full rebuild of the draw list on the
        // frames between.
        const int FramesBetweenChecks = 3;
        // A set keeps one entry for an overlap that lasts over many checks.
        var seen = new HashSet<(string Covered, string Coverer)>();
        int frame = 0;
        // The handler must be attached before the run starts, because PlayFirstRun plays the
        // lessons through before it returns.
        Game.FrameEnded += () =>
        {
            // Frames outside the battle scene are counted but not checked.
            if (++frame % FramesBetweenChecks == 0 && Scenes.FindAll<PlaySceneInit>().Any())
                seen.UnionWith(Covers().Where(cover => cover.Covered.StartsWith("symbol tile") || cover.Coverer.Contains("frame_gesture")));
        };

        Game.PlayFirstRun();

        Assert.Empty(seen);
    }

    [Fact]
    public void TheHeartCounterOverTheLaddersTitleIsListed()
    {
        Game.SeedPlayer(4).SeedChallenge().ReachHome().OpenLadder();
        // The wait gives the heart counter time to move away before the title is checked.
        Game.Wait(1);
        Assert.DoesNotContain(Covers(), cover => cover.Covered == "text \"DAILY LADDER\"");

        // The counter steps aside for the ladder; brought back, it stands where the title is written.
        TheOnly<HeartBar>().StepBack();
        Game.Frame();

        Assert.Contains(Covers(), cover => cover.Covered == "text \"DAILY LADDER\"" && cover.Coverer.Contains("heart bar"));
    }

    [Fact]
    public void CrowdedCreaturesKeepEverySymbolInSight()
    {
        Game.SeedTeam(0, 1).LaunchIntoBattle().HoldSpawning();
        // The two creatures stand only 0.4 apart in both directions, close enough for their symbol
        // rows to collide if each row simply followed its creature.
        var further = Game.PlaceWild(13, 0, 1, health: 3);
        var nearer = Game.PlaceWild(13, 0.4f, 0.6f, health: 3);
        Game.Wait(0.5f);

        Assert.DoesNotContain(Covers(), cover => cover.Covered.StartsWith("symbol tile") && cover.Coverer.Contains("frame_"));
        Rect Row(Entity wild) => wild.GetComponent<MediatorComponent>().healthbarManager!.barSprite.WorldBounds;
        // Comparing the lower edge of one row with the upper edge of the other demands a full
        // vertical gap, not just different centres.
        Assert.True(Row(further).Min.Y > Row(nearer).Max.Y, "The further creature's row stands above the nearer one's.");
    }

    [Fact]
    public void CrowdedCreaturesThatAStormBlowsUpToTheControlsKeepTheirSymbolsApartAndInSight()
    {
        Game.SeedTeam(0, 1).LaunchIntoBattle().HoldSpawning();
        // One of item 1 must be in stock before UseItem can spend it.
        GameTools.AddItemQuantity(1, 1);
        Game.PlaceWild(13, 0, 3, health: 1);
        Game.PlaceWild(14, 0.3f, 2.3f, health: 1);
        Game.Wait(0.3f);
        Game.UseItem(1);

        var seen = new List<(string Covered, string Coverer)>();
        // Each frame of the flight is checked, since an overlap could come and go before the
        // creatures settle.
        for (int frame = 0; frame < 120; frame++)
        {
            Game.Frame();
            seen.AddRange(Covers().Where(cover => cover.Covered.StartsWith("symbol tile")));
        }
        Assert.Empty(seen.Distinct());
    }

    [Theory]
    [InlineData("FINAL WAVE")]
    [InlineData("DANGER!")]
    public void ACreatureWalksBehindTheFieldsNoticesWithItsSymbolsInFront(string notice)
    {
        // The danger notice is called up by a creature standing still low on the field, at y -4;
        // the final wave's notice needs a challenge whose earlier waves are beaten.
        if (notice == "DANGER!")
        {
            Game.SeedTeam(0, 1).LaunchIntoBattle().HoldSpawning();
            Game.PlaceWild(13, 0, -4, health: 3, speed: 0);
            Game.WaitFor(notice);
        }
        else
        {
            Game.SeedTeam(0, 1).SeedChallenge().Launch().EnterChallenge();
            Game.BeatWavesUntil(() => Game.Sees(notice));
        }
        var words = OnScreen.Matching(notice).Single().WorldBounds;
        // With speed 0 the creature stays one unit below the notice's centre, so that its body and
        // symbols meet the words.
        var wild = Game.PlaceWild(16, words.Center.X, words.Center.Y - 1, health: 3, speed: 0);
        Game.Frame();

        var drawn = new DrawList();
        drawn.Rebuild();
        var visuals = drawn.Visuals.ToArray();
        // The index in the draw list serves as depth: a visual with a higher index is painted
        // later, over those before it.
        int Order(Func<Visual, bool> isIt) => Array.FindIndex(visuals, visual => isIt(visual.Visual));
        var mediator = wild.GetComponent<MediatorComponent>();
        int body = Order(visual => visual.Object.IsUnder(mediator.GetCharacterObject()));
        int text = Order(visual => visual is TextView { PlainText: var said } && said == notice);
        int symbols = Order(visual => visual.Object.IsUnder(mediator.healthbarManager!.Object));
        // For example, indices 10, 20 and 30 pass: the body is painted first, then the notice,
        // then the symbols.
        Assert.True(body < text && text < symbols, $"body {body}, notice {text}, symbols {symbols}");
        Assert.DoesNotContain(Covers(), cover => cover.Covered.StartsWith("symbol tile"));
    }

    [Fact]
    public void WhatAPopupsShadeHidesIsNotListed()
    {
        Game.SeedTeam(0, 1).LaunchIntoBattle().HoldSpawning();
        var counter = TheOnly<GemBarManager>().Object.Position;
        var wild = Game.PlaceWild(16, counter.X, counter.Y);
        var creature = wild.GetComponent<MediatorComponent>().GetGameobject();
        // This brings the creature forward over the counter before the pause popup opens above
        // both.
        creature.Position = creature.Position with { Z = -6.5f };
        Game.Tap("icon_pause");
        Game.WaitFor("RESUME");
        // The popup gets a second to finish opening, so that its shade is fully drawn.
        Game.Wait(1);

        Assert.DoesNotContain(Covers(), cover => cover.Coverer.Contains("creatures/16"));
    }

    /// <summary>Today's sticker is as large as its day's count, and lies over neither that count nor a tier.</summary>
    [Theory]
    [InlineData(PixelsPerUnit)]
    [InlineData(PixelsPerUnit * 2)]
    public void TheCalendarsTodayCoversNoCountOrTier(float pixelsPerUnit)
    {
        // Today is a creature's day, over another creature's day.
        Store.SetInt(DailyRewardPopupManager.DaysReceivedKey, 5);
        Game.StageWithGemBar();
        Service.Get<SignalManager>().openDailyRewardPopupSignal.Dispatch(new DailyRewardPopupData(0));
        Game.Wait(1.5f);
        var list = new DrawList();
        list.Rebuild();

        Assert.Empty(CoverCheck.Find(list, pixelsPerUnit));
        var today = Scenes.FindAll<DailyRewardItemInfo>().Single(day => day.todayText.IsActiveInScene);
        // Single requires that exactly one of the two reward kinds is shown for today.
        var count = new[] { today.monsterReward, today.gemReward }.Single(shown => shown.Object.IsActiveInScene).quantityText;
        // Only the lower bound matters: the sticker's text must reach 90% of the count's fitted
        // size.
        Assert.InRange(today.todayText.FindAll<TextView>().Single().FittedFontSize, 0.9f * count.FittedFontSize, float.MaxValue);
    }

    /// <summary>A celebration's stars, ring, confetti and flash go off behind its ribbon and its words, over the creature alone.</summary>
    [Theory]
    [InlineData("LEVEL UP")]
    [InlineData("EVOLVE")]
    [InlineData("a hatching")]
    public void ACelebrationsBurstsCoverNoneOfItsWords(string celebration)
    {
        if (celebration == "a hatching")
        {
            // Moving the game's time on by the full hatching time makes the egg ready before the
            // breeding tab is opened.
            Game.ReachHome().Now += SavedEgg.HatchTime;
            Game.GoToTab(SceneTabToId.BreedTab);
        }
        else
        {
            Game.SeedGems(999).SeedCreature(4, level: 4, candies: 9).Stage().OpenCreature(4).Tap(celebration);
        }

        var seen = new HashSet<(string Covered, string Coverer)>();
        // Covers are gathered before each frame is advanced, until the closing prompt appears.
        for (; !Game.Sees("Tap to continue"); Game.Frame())
            seen.UnionWith(Covers());
        // The last confetti is still falling.
        for (float end = Clock.Time + 2.5f; Clock.Time < end; Game.Frame())
            seen.UnionWith(Covers());

        // The popup must still be open here, otherwise the empty result would say nothing about
        // its last frames.
        Assert.Contains(Scenes.FindAll<CelebrationPopup>(), popup => popup.Object.IsActiveInScene);
        Assert.Empty(seen);
    }

    /// <summary>An island uncovered by the click that closed a popup over it is a control, which its own pictures make.</summary>
    [Fact]
    public void AControlUncoveredByTheClickThatClosedAPopupIsOne()
    {
        Game.SeedPlayer(4).ReachHome().OpenZone();
        Game.Tap("icon_close");
        Game.Frame();

        Assert.Empty(Covers());
    }

    /// <summary>
    /// Rebuilds the list on each call, so callers must let a frame pass after moving something.
    /// </summary>
    private static List<(string Covered, string Coverer)> Covers()
    {
        var list = new DrawList();
        list.Rebuild();
        return CoverCheck.Find(list, PixelsPerUnit);
    }
}
