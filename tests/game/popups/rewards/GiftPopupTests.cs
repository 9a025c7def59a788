/*
 * Checks the gift popup that hands over a list of rewards as balls: their layout, opening, closing
 * and effect on the balances. Tests stage a scene with the gem bar, mostly send the open signal
 * through Give, and then tap, press back or request a tab change. Opening and closing are separate
 * steps, so the tests repeat an action or vary the time between two of them to catch a ball half
 * way.
 */
namespace Zorbit.Tests;

public sealed class GiftPopupTests : UiTest
{
    private const int Creature = 13;

    private static RewardData Gems => new(RewardType.Gem, 10, -1);

    private static RewardData Candies => new(RewardType.Monster, 3, Creature);

    [Fact]
    public void BallsShareTheWidthInRowsOfFourAndAReusedPopupShowsOnlyItsOwn()
    {
        Game.StageWithGemBar();
        (int Count, float[] Across)[] gifts =
        [
            (6, [-3.375f, -1.125f, 1.125f, 3.375f, -2.25f, 2.25f]),
            (1, [0]),
            (5, [-3.375f, -1.125f, 1.125f, 3.375f, 0]),
        ];
        // Each row divides a width of 9 evenly among its balls: four stand 2.25 apart from -3.375,
        // two stand at -2.25 and 2.25, and one at 0. Going from six balls to one and back to five
        // would reveal any left over from the gift before.
        foreach (var (count, across) in gifts)
        {
            Give([.. Enumerable.Repeat(Gems, count)]);
            Game.Wait(1.6f);
            Assert.Equal(across, Game.ClosedBalls().Select(ball => ball.Object.Position.X));
            Game.CollectRewards();
        }

        // Twelve balls of 10 gems over the three gifts.
        Assert.Equal(120, GameTools.GetGem());
    }

    [Fact]
    public void ClosingOnABallThatIsStillOpeningGrantsItBeforeTheScreenIsRefreshed()
    {
        Game.StageWithGemBar();
        int candiesAtRefresh = 0;
        // Notes the candies held at the moment the event fires, because the balance at the end
        // could not tell whether the grant came before or after it.
        Events.Subscribe(
            GameEventType.ChangeTeamMember,
            new UISubscriberData(1, () => candiesAtRefresh = GameTools.GetZorbitCurNumOfCandies(Creature)));
        Give(Candies);
        Game.WaitForPopup<BundleAndAdRewardPopupManager>();

        // The first tap starts the opening and the second closes the popup with no wait between
        // them.
        Game.Tap(0, -7);
        Game.Tap(0, -7);

        Assert.Equal(3, candiesAtRefresh);
        // Lets the rest of the cut-off opening run out, so that a second grant would show.
        Game.Wait(2);
        Assert.Equal(3, GameTools.GetZorbitCurNumOfCandies(Creature));
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.9f)]
    public void TheCandyPanelKeepsItsPlaceAfterAHastyClose(float secondsBeforeClosing)
    {
        Game.StageWithGemBar();
        // An undisturbed gift gives the reference position; the same routine runs again after the
        // hasty close, when a panel stopped in mid-move would stand elsewhere.
        Vector3 place = WatchCandyPanel();
        Give(Candies);
        Game.WaitForPopup<BundleAndAdRewardPopupManager>();
        Game.Tap(0, -7);
        Game.Wait(secondsBeforeClosing);
        Game.Tap(0, -7);
        Game.Wait(1);

        Assert.Equal(place, WatchCandyPanel());
    }

    /// <summary>A ball's glow stands behind the reward that it shows, and goes with candies that fly off to their panel.</summary>
    [Fact]
    public void AnOpenBallsGlowStaysOnlyBehindARewardStillShown()
    {
        Game.StageWithGemBar();
        Give(Gems, Candies);
        Game.Wait(1.6f);
        // Collected while both balls are closed, since they are examined again after opening.
        var balls = Game.ClosedBalls().ToList();
        foreach (var ball in balls)
        {
            Game.Tap(ball.Object.Position.XY());
            Game.Wait(4);
        }

        Assert.All(balls, ball => Assert.Equal(
            ball.monsterReward.Object.IsActiveInScene || ball.gemReward.Object.IsActiveInScene, ball.celebration.IsActiveInScene));
        // One glowing ball and one without are both required, so the comparison above cannot pass
        // with all the glows alike.
        Assert.Contains(balls, ball => ball.celebration.IsActiveInScene);
        Assert.Contains(balls, ball => !ball.celebration.IsActiveInScene);
    }

    [Fact]
    public void TheFirstTabChangeIsRefusedAndOpensEverythingAndTheSecondCloses()
    {
        Game.StageWithGemBar();
        Give(Gems, Candies, Gems);
        Game.Tap("TAP TO OPEN");

        // The change is refused, yet the balls still closed are granted within the same call: two
        // of 10 gems and one of 3 candies, with no time passing.
        Assert.False(RequestTabChange());
        Assert.Equal((20, 3), (GameTools.GetGem(), GameTools.GetZorbitCurNumOfCandies(Creature)));
        Assert.True(Game.Sees("TAP TO CONTINUE"));

        Assert.True(RequestTabChange());
        Game.Wait(2);
        Assert.False(Game.Sees("TAP TO CONTINUE"));
        Assert.True(Game.Sees("20"));
    }

    /// <summary>Escape leaves the gift as a tap anywhere does once every ball is open; before that, it opens nothing.</summary>
    [Fact]
    public void EscapeClosesTheDailyRewardOnceEveryBallIsOpenAndOnlyThen()
    {
        Game.StageWithGemBar();
        // Sent directly because Give sets the daily flag to false.
        Signals.openBundleAndAdRewardPopupSignal.Dispatch(new BundleAndAddRewardPopupData([Gems, Gems], 2, isDailyReward: true));
        Game.WaitFor("TAP TO OPEN");

        Game.PressBack();
        Game.Wait(1);
        // The popup is still there with both balls closed and no gems granted.
        Assert.Equal((true, 2, 0), (IsGiftOpen(), Game.ClosedBalls().Count, GameTools.GetGem()));

        Game.Tap("TAP TO OPEN");
        Game.Tap("TAP TO OPEN");
        Game.WaitFor("TAP TO CONTINUE");
        Game.PressBack();
        Game.Wait(1);

        Assert.Equal((false, 20), (IsGiftOpen(), GameTools.GetGem()));
    }

    /// <summary>An offer's pack of gems holds a share of what the shop's pack holds, and the counter rolls up to that share.</summary>
    [Fact]
    public void ThePackedGemsCounterRollsUpToWhatTheBallGrantsAndNoFurther()
    {
        Game.StageWithGemBar();
        Give(new RewardData(RewardType.GemPack, 100, 3));
        Game.Tap("TAP TO OPEN");
        var counter = Scenes.FindAll<GemBarManager>().Single().gemQuantityText;
        List<int> shown = [];
        // Reads the counter on every frame, because a roll that overshot and then came back would
        // look right at the end.
        for (int frame = 0; frame < 180; frame++)
        {
            Game.Frame();
            shown.Add(int.Parse(counter.Text, System.Globalization.CultureInfo.InvariantCulture));
        }

        // A maximum of exactly 100 shows both that the counter got there and that it never went
        // past.
        Assert.Equal((100, 100), (shown.Max(), GameTools.GetGem()));
    }

    [Theory]
    [InlineData(356, false)]
    [InlineData(357, true)]
    [InlineData(363, true)]
    [InlineData(364, false)]
    public void TheYearEndNoticeFollowsAGiftDuringTheEvent(int dayOfYear, bool isShown)
    {
        // Day 1 is the first of January, hence the subtraction. In 2027, which has no leap day,
        // days 357 to 363 are 23 to 29 December; the cases test both ends and the day outside
        // each.
        Game.Now = new DateTime(2027, 1, 1).AddDays(dayOfYear - 1);
        Game.StageWithGemBar();
        Give(Gems);

        Game.CollectRewards();

        Assert.Equal(isShown, Scenes.FindAll<NewUpdatePopupManager>().Any(notice => notice.IsOpen));
    }

    /// <summary>
    /// Also false when the scene holds no such popup at all.
    /// </summary>
    private static bool IsGiftOpen() => Scenes.FindAll<BundleAndAdRewardPopupManager>().Any(gift => gift.IsOpen);

    private static void Give(params RewardData[] rewards) =>
        Signals.openBundleAndAdRewardPopupSignal.Dispatch(new BundleAndAddRewardPopupData([.. rewards], 0, false));

    /// <summary>Collects a gift of candies at leisure, through taps on the ball itself, and says where the panel stood.</summary>
    private Vector3 WatchCandyPanel()
    {
        Give(Candies);
        // The point is kept because the ball's top is gone once it opens, and the second tap,
        // which closes the gift, must land in the same place.
        Vector2 ball = Game.Aim("ball_top");
        Game.Tap(ball);
        Game.Wait(3);
        // Throws unless exactly one match is on screen, so a missing panel fails here and not in
        // the comparison of places.
        Vector3 place = OnScreen.Matching("Toffip").Single().Object.Position;
        Game.Tap(ball);
        Assert.False(Game.Sees("Toffip"));
        return place;
    }
}
