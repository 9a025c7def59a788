/*
 * Follows the lesson in which the guide points at a creature, gives gems for its first level-up
 * and comments on the result. SeedLevelUpLesson prepares a save in which the lesson is due,
 * OpenTeamPage starts on the team page, and taps on the hand carry out what the guide asks. ReadOn
 * moves past her lines, and LevelUpWithTheGift gets to her words after the level-up. The layout
 * tests compare world bounds, sampled frame by frame where something moves. Others leave,
 * interrupt or repeat the lesson, then check gems, level and the saved flag.
 */
namespace Zorbit.Tests;

public sealed class LevelUpLessonJourneys : CreatureTest
{
    /// <summary>
    /// Away from the hand, for taps that move the guide on wherever they land.
    /// </summary>
    private static readonly Vector2 Elsewhere = new(3, 0);

    [Theory]
    [InlineData(Kilnip, 3, "at level 4, Kilnip can evolve")]
    [InlineData(Furnadon, 0, "likes itself just as it is")]
    public void TheGuidePaysForTheFirstLevelHoweverFastThePlayerIs(int starter, float secondsForTheGift, string lastWords)
    {
        Game.SeedLevelUpLesson(starter).SeedGems(7);
        OpenTeamPage().Tap("hand");
        // With 0 seconds the player taps on without giving the gift time to arrive; the level-up
        // must still be paid for.
        ReadOn(secondsForTheGift);
        Game.Tap("hand");
        Game.FinishCelebration();
        // The gift covers the price exactly, so the 7 gems of the start are left.
        Assert.Equal((2, 7), (ProgressOf(starter).Level, GameTools.GetGem()));

        Game.WaitFor("Well done!");
        ReadOn();
        Game.WaitFor(lastWords);
        Assert.False(Live<MonsterInfoPopupManager>().curSkillDesc.Object.IsActiveInScene, "The guide stands in the skill's place.");
        ReadOn();
        Assert.True(Live<MonsterInfoPopupManager>().curSkillDesc.Object.IsActiveInScene, "The skill is back once she has gone.");
        Game.Tap("icon_close");
        Assert.False(IsUp<PopupBase>());

        // Even with 50 candies at level 2 the lesson does not return, first in the same session
        // and then after a restart.
        Game.SeedCreature(starter, level: 2, candies: 50).GoToTab(SceneTabToId.HomeTab).GoToTab(SceneTabToId.TeamTab);
        Assert.False(IsUp<PopupBase>());
        OpenTeamPage();
        Assert.False(IsUp<PopupBase>());
    }

    /// <summary>A bubble that a tap anywhere ends shows the lesson's hand in it, and only then.</summary>
    [Fact]
    public void EachBubbleThatWaitsForATapShowsTheHandInIt()
    {
        Game.SeedLevelUpLesson(Kilnip).SeedGems(7);
        OpenTeamPage().WaitFor("Tap Kilnip");
        Game.HearGuideOut();
        Assert.False(HandInBubble(), "The hand points at the creature to tap, not at the bubble.");
        Game.Tap("hand");
        Game.WaitFor("This first one is on me!");
        Game.HearGuideOut();
        Assert.True(HandInBubble(), "The gift waits for a tap.");
        ReadOn(pause: 3);
        Game.HearGuideOut();
        Assert.False(HandInBubble(), "The hand points at LEVEL UP.");
        Game.Tap("hand");
        Game.FinishCelebration();

        foreach (string line in new[] { "Well done!", "at level 4, Kilnip can evolve" })
        {
            Game.WaitFor(line);
            Game.HearGuideOut();
            Assert.True(HandInBubble(), $"\"{line}\" waits for a tap.");
            // The tap goes to the hand itself, which sits in the bubble; Single also fails if a
            // second hand is shown.
            Game.Tap(OnScreen.Matching("hand").Single().WorldBounds.Center);
        }
        Assert.False(IsUp<TutorialLevelupPopupManager>());
    }

    /// <summary>
    /// The ring starts round the whole of what the hand points at, its level and candies or its caption and price included, and
    /// spreads from there; the hand covers none of the page's words.
    /// </summary>
    [Fact]
    public void TheRingGoesRoundWhatItPointsAtAndTheHandCoversNoWords()
    {
        Game.SeedLevelUpLesson(Kilnip).SeedGems(7);
        OpenTeamPage().WaitFor("Tap Kilnip");
        Game.Wait(1);
        var lesson = Live<TutorialLevelupPopupManager>();
        var slot = Scenes.FindAll<TeamSlotManager>().Single(slot => slot.memberSlot.Object.IsActiveInScene).memberSlot;
        AssertRingedAndUncovered(lesson, [slot.candyText, slot.tierLevelText], Scenes.FindAll<TeamTabManager>().Single().Object);

        Game.Tap("hand");
        ReadOn(pause: 3);
        Game.Wait(1);
        var information = Live<MonsterInfoPopupManager>();
        AssertRingedAndUncovered(lesson, [information.levelUpPriceText, .. OnScreen.Matching("LEVEL UP").OfType<TextView>()],
            information.Object);
    }

    /// <summary>Escape does what a tap anywhere does where that tap ends the lesson, and nothing where it goes on.</summary>
    [Fact]
    public void EscapeEndsTheLessonAtItsLastWordsAndOnlyThere()
    {
        LevelUpWithTheGift();

        foreach (var (line, isLast) in new[] { ("Well done!", false), ("at level 4, Kilnip can evolve", true) })
        {
            Game.WaitFor(line);
            Game.HearGuideOut().PressBack();
            Game.Wait(0.5f);
            // The creature's information stays up in both cases: Escape ends the lesson at its
            // last line and must not reach the popup beneath it.
            Assert.Equal((!isLast, true), (IsUp<TutorialLevelupPopupManager>(), IsUp<MonsterInfoPopupManager>()));
            if (!isLast)
                Game.Tap(Elsewhere);
        }
    }

    /// <summary>The last tap ends the lesson without its guide sliding up under the gem counter.</summary>
    [Fact]
    public void TheGuideLeavesWithoutPassingUnderTheGemCounter()
    {
        LevelUpWithTheGift();
        Game.WaitFor("Well done!");
        ReadOn();
        Game.WaitFor("at level 4, Kilnip can evolve");
        var lesson = Live<TutorialLevelupPopupManager>();
        Rect counter = TheOnly<GemBarManager>().Object.FindAll<Visual>().Where(visual => visual.Object.IsActiveInScene)
            .Select(visual => visual.WorldBounds).Aggregate((all, next) => all.Union(next));

        ReadOn();
        var passing = new List<Rect>();
        // Looks at each frame for one second, since an overlap while the guide slides out could be
        // missed by a single look at the end.
        for (float end = Clock.Time + 1; Clock.Time < end; Game.Frame())
            passing.AddRange(OnScreen.Visuals.Where(visual => visual.Object.IsUnder(lesson.Object))
                .Select(visual => visual.WorldBounds).Where(bounds => bounds.Overlaps(counter)));
        Assert.Empty(passing);
    }

    /// <summary>
    /// As the creature's information drops in again after the celebration, the guide waits for it below the counters,
    /// and goes back to its own place if the information goes before it has come in.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGuideStaysClearOfTheGemCounterAsTheInformationItStandsOnDropsIn(bool closedOnItsWay)
    {
        Game.SeedLevelUpLesson(Kilnip).SeedGems(7);
        OpenTeamPage().Tap("hand");
        ReadOn(pause: 3);
        Game.Tap("hand");
        Game.WaitFor("Tap to continue");
        var lesson = Live<TutorialLevelupPopupManager>();
        Rect counter = TheOnly<GemBarManager>().Object.FindAll<Visual>().Where(visual => visual.Object.IsActiveInScene)
            .Select(visual => visual.WorldBounds).Aggregate((all, next) => all.Union(next));

        Game.Tap(0, 0);
        Game.WaitUntil(() => Scenes.FindAll<MonsterInfoPopupManager>().Any(info => info.IsOpen));
        var passing = new List<Rect>();
        for (float start = Clock.Time, end = start + 2; Clock.Time < end; Game.Frame())
        {
            // A tenth of a second in, the popup is still dropping; closing it now takes away what
            // the guide stands on. The search is for an open popup, so one already closed is
            // passed over.
            if (closedOnItsWay && Clock.Time > start + 0.1f
                && Scenes.FindAll<MonsterInfoPopupManager>().FirstOrDefault(info => info.IsOpen) is { } dropping)
                dropping.ClosePopup();
            passing.AddRange(OnScreen.Visuals.Where(visual => visual.Object.IsUnder(lesson.dialogObject))
                .Select(visual => visual.WorldBounds).Where(bounds => bounds.Overlaps(counter)));
        }

        Assert.Empty(passing);
    }

    [Fact]
    public void TheGemCountersPlusLeavesTheLessonOnTheTeamPageItTeachesOn()
    {
        Game.SeedLevelUpLesson(Kilnip).SeedGems(7);
        OpenTeamPage().WaitFor("Tap Kilnip");

        Game.Tap("icon_add");
        Game.Wait(2);

        Assert.True(IsUp<TutorialLevelupPopupManager>());
        Assert.Equal(SceneTabToId.TeamTab, (SceneTabToId)Live<UIScrollableAreaWrapper>().lastFocusedTabIndex);
    }

    [Fact]
    public void ALessonLeftAfterItsGiftIsTaughtAgainAtTheNextStartWithoutASecondGift()
    {
        Game.SeedLevelUpLesson(Kilnip).SeedGems(7);
        OpenTeamPage().Tap("hand");
        ReadOn(pause: 3);
        int gifted = GameTools.GetGem();
        Assert.True(gifted > 7);

        // Opening the team page afresh is the next start; the gift from the first time is still in
        // the balance.
        OpenTeamPage().Tap("hand");
        Game.WaitFor("I gave you the gems for it last time.");
        ReadOn(pause: 3);
        Assert.Equal(gifted, GameTools.GetGem());
        Game.Tap("hand");
        Game.FinishCelebration();

        // The one gift pays the price, so the balance returns to the 7 from before it.
        Assert.Equal((2, 7), (ProgressOf(Kilnip).Level, GameTools.GetGem()));
        Assert.True(GameTools.GetGameEventFlag(GameEventFlag.RunTutorial_FirstLevelUp));
    }

    /// <summary>The player spent the gift elsewhere before the lesson was taught again.</summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(5, true)]
    public void ALevelUpTaughtAgainCostsWhatAnyLevelUpCosts(int gemsBeyondPrice, bool canPay)
    {
        Game.SeedLevelUpLesson(Kilnip).SeedGems(0);
        OpenTeamPage().Tap("hand");
        ReadOn(pause: 3);
        int price = LevelUpPrice(Kilnip);
        var (level, candies) = ProgressOf(Kilnip);
        int spent = SkillOf(Kilnip).Candytoup;

        // Replaces the balance, gift included, with one gem too few or five more than the price.
        Game.SeedGems(price + gemsBeyondPrice);
        OpenTeamPage().Tap("hand");
        ReadOn(pause: 3);
        Game.Tap("hand");
        if (canPay)
            Game.FinishCelebration();
        else
            Game.WaitFor($"This level-up costs {price} gems, and you have {price + gemsBeyondPrice}.");
        // With 5 beyond the price, the level rises by one, the candies drop by the skill's cost
        // and 5 gems stay. With -1 nothing changes and price - 1 remains.
        Assert.Equal(
            canPay ? (level + 1, candies - spent, gemsBeyondPrice) : (level, candies, price + gemsBeyondPrice),
            (ProgressOf(Kilnip).Level, ProgressOf(Kilnip).Candies, GameTools.GetGem()));

        // Paid or not, the lesson runs on to its last words and counts as taught, so a player
        // without the gems is not held in it.
        ReadOn();
        Game.WaitFor("at level 4, Kilnip can evolve");
        ReadOn();
        Assert.False(IsUp<TutorialLevelupPopupManager>());
        Assert.True(GameTools.GetGameEventFlag(GameEventFlag.RunTutorial_FirstLevelUp));
    }

    [Fact]
    public void ItPointsIntoTheCollectionWhenNoMemberIsReady()
    {
        Game.SeedLevelUpLesson().SeedCreature(Kilnip).SeedCreature(7, candies: 5);
        OpenTeamPage().WaitFor("hand");
        // The lowest edge of Kilnip's pictures marks the bottom of the slots; the guide's top edge
        // has to stay under it.
        float slotsBottom = OnScreen.Matching($"creatures/{Kilnip}").Min(slot => slot.WorldBounds.Min.Y);
        Assert.True(GuideTop() < slotsBottom, "The guide leaves the team's slots in sight.");
        ReadOn();
        RequestTabChange();
        Game.Tap(OnScreen.Matching("creatures/7").First().WorldBounds.Center);
        Assert.Equal(7, Live<MonsterInfoPopupManager>().Creature.Monsterid);
        Game.WaitFor("This first one is on me!");
        Game.Wait(1);
        Assert.True(GuideBottom() > Live<MonsterInfoPopupManager>().StatsTop, "The guide leaves the stat lines in sight.");
    }

    /// <summary>
    /// The rectangle round the guide's dialog. Y grows upward, so its Max.Y is the top edge and
    /// Min.Y the bottom.
    /// </summary>
    private static Rect Guide() => Live<TutorialLevelupPopupManager>().dialogObject.FindAll<Visual>()
        .Select(visual => visual.WorldBounds).Aggregate((all, next) => all.Union(next));

    private static float GuideTop() => Guide().Max.Y;

    /// <summary>
    /// Contains asks for the whole hand inside the bubble; one that merely touches it does not
    /// count.
    /// </summary>
    private static bool HandInBubble() => OnScreen.Matching("hand").Any(hand =>
        Live<TutorialLevelupPopupManager>().dialogObject.FindAll<SpriteView>().Single(view => view.SpriteName == "speech_bubble")
            .WorldBounds.Contains(hand.WorldBounds));

    private static float GuideBottom() => Guide().Min.Y;

    [Fact]
    public void ItDoesNotStartForAPlayerWhoOnlyPassesThroughTheTeamPage()
    {
        Game.SeedLevelUpLesson().ReachHome().Tap("tab_team");
        // A tenth of a second is too short for the page to settle, and the lesson waits for that
        // before it starts.
        Game.Wait(0.1f);
        Game.GoToTab(SceneTabToId.ShopTab);
        Assert.False(IsUp<PopupBase>());
    }

    [Fact]
    public void ItWaitsForTheNextVisitWhenAPopupWasOpenedDuringTheSlide()
    {
        Game.SeedLevelUpLesson().ReachHome().Tap("tab_team");
        Game.OpenCreature(Kilnip).Wait(1);
        Assert.False(IsUp<TutorialLevelupPopupManager>());

        Game.Tap("icon_close");
        Game.GoToTab(SceneTabToId.HomeTab).GoToTab(SceneTabToId.TeamTab);
        Assert.True(IsUp<TutorialLevelupPopupManager>());
    }

    [Fact]
    public void ThePriceLosesItsWarningColourOnceTheGiftHasLanded()
    {
        Game.SeedLevelUpLesson().SeedGems(0);
        OpenTeamPage().Tap("hand");
        TextView price = Live<MonsterInfoPopupManager>().levelUpPriceText;
        Assert.Equal(GameTools.levelDesignData.outOfGemTextColor, price.Color);

        ReadOn(pause: 3);
        Assert.NotEqual(GameTools.levelDesignData.outOfGemTextColor, price.Color);
    }

    private static void AssertRingedAndUncovered(TutorialLevelupPopupManager lesson, TextView[] labels, SceneObject page)
    {
        Vector2 centre = lesson.ripples.Position.XY();
        // The scale is the ring's full width and height, so half of it gives the two radii.
        Vector2 half = lesson.ripples.LocalScale.XY() / 2;
        // Guards the loop below against passing on a missing caption: a search for LEVEL UP that
        // finds nothing leaves one label.
        Assert.True(labels.Length >= 2);
        foreach (var label in labels)
        {
            Rect box = label.WorldBounds;
            // Dividing by the radii turns the ellipse into a unit circle, where a squared length
            // under 1 means inside. With radii 2 and 1, a corner 1 and 0.5 away gives 0.25 + 0.25
            // = 0.5 and passes; one at 2 and 1 gives 2 and fails. Four corners inside mean the
            // whole label is.
            foreach (var corner in new[] { box.Min, box.Max, new(box.Min.X, box.Max.Y), new(box.Max.X, box.Min.Y) })
                Assert.True(Vector2.Dot((corner - centre) / half, (corner - centre) / half) < 1, $"{label.PlainText} is out of the ring");
        }

        Rect hand = lesson.handPicture.WorldBounds;
        // Hidden and blank texts are left out. Selecting the words makes a failure name what the
        // hand covers.
        Assert.Empty(page.FindAll<TextView>().Where(words => words.Object.IsActiveInScene && words.PlainText.Trim() != ""
            && words.WorldBounds.Overlaps(hand)).Select(words => words.PlainText));
    }

    /// <summary>From the team page, through the guide's gift and the level-up it pays for, to her words after it.</summary>
    private void LevelUpWithTheGift()
    {
        Game.SeedLevelUpLesson(Kilnip).SeedGems(7);
        OpenTeamPage().Tap("hand");
        ReadOn(pause: 3);
        Game.Tap("hand");
        Game.FinishCelebration();
    }

    /// <summary>One tap completes the guide's line, and the next goes on.</summary>
    private void ReadOn(float pause = 0)
    {
        // A tap during typing completes the line; on a line already complete the same tap would go
        // on, and the second would skip the next one.
        if (!Live<TeleTypeDialog>().IsTeleTypeDone(false))
            Game.Tap(Elsewhere);
        // The pause falls after the line is complete and before going on, which is when the
        // guide's gift has time to arrive.
        Game.Wait(pause);
        Game.Tap(Elsewhere);
    }
}
