/*
 * Checks how a single reward ball opens, peeks and grants, and how the score progress bar fills.
 * The test class passes itself to the ball as its listener, so the ball's callbacks add "opened"
 * or "granted" to one shared list, while Holdings reads the player's balances. A test stages a
 * ball through Show, which must come first because it also initialises the ball, then lets
 * simulated time pass and compares list, balances and screen.
 */
namespace Zorbit.Tests;

public sealed class RewardBallTests : UiTest, IOnRewardBallOpen
{
    private const int Creature = 13;

    private readonly List<string> heard = [];

    /// <summary>
    /// The last column names the Holdings entry that must grow by 4. The final row names an entry
    /// that Holdings does not have, so for it every balance must stay as it was. An item with the
    /// heart index raises hearts, not an item count.
    /// </summary>
    public static TheoryData<RewardType, int, string, string, string> Rewards => new()
    {
        { RewardType.Monster, Creature, "creatures/13", "x4", "candies" },
        { RewardType.Gem, -1, "gempack0", "+4", "gems" },
        { RewardType.GemPack, 2, "gempack2", "+4", "gems" },
        { RewardType.Item, 1, "item_2", "+4", "storms" },
        { RewardType.Item, GameTools.HeartItemIndex, "item_4", "+4", "hearts" },
        { RewardType.Heart, -1, "icon_heart", "+4", "hearts" },
        { RewardType.RandomMonster, -1, "creatures/0", "x4", "nothing" },
    };

    /// <summary>
    /// Builds a new dictionary from the live balances at each read, so a copy taken earlier can be
    /// compared with a later read.
    /// </summary>
    private static Dictionary<string, int> Holdings => new()
    {
        ["candies"] = GameTools.GetZorbitCurNumOfCandies(Creature),
        ["gems"] = GameTools.GetGem(),
        ["storms"] = GameTools.GetItemQuantity(1),
        ["hearts"] = GameTools.GetHeart(),
    };

    [Theory]
    [MemberData(nameof(Rewards))]
    public void ATappedBallShowsItsRewardAndGrantsItOnce(RewardType type, int id, string picture, string text, string raised)
    {
        var ball = Show(new RewardData(type, 4, id));
        // Worked out before the ball is touched: the raised entry gains 4 and the others keep
        // their value, which also catches a grant of the wrong kind.
        var expected = Holdings.ToDictionary(held => held.Key, held => held.Value + (held.Key == raised ? 4 : 0));
        var heartEvents = Record(GameEventType.HeartQuantityChanged);

        Game.DoubleTap("ball_top");
        Game.Wait(2);
        // Two more ways of opening are tried on a ball that has already been opened by the double
        // tap; neither may grant again or call the listener again.
        ball.OnAnotherRewardOpen();
        ball.OpenRewardWithoutEffect();

        Assert.Equal(expected, Holdings);
        Assert.Equal(["opened", "granted"], heard);
        Assert.True(Game.Sees(picture) && Game.Sees(text) && !Game.Sees("ball_top"));
        // Only the plain heart type is held to exactly one event; the item row that also yields
        // hearts is not checked for it.
        if (type == RewardType.Heart)
            Assert.Single(heartEvents);
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.3f)]
    [InlineData(0.6f)]
    public void AnOpeningThatIsCutShortEndsFullyOpenAndGrantedOnce(float seconds)
    {
        var ball = Show(new RewardData(RewardType.Monster, 4, Creature));
        ball.OnClickOpen();
        Game.Wait(seconds);

        ball.OnAnotherRewardOpen();
        // No time has passed since the interruption, so the grant must have happened inside that
        // call and not at the end of an animation.
        Assert.Equal(4, Holdings["candies"]);
        // Gives anything left of the interrupted opening time to run out, which would show as a
        // second grant or a reward stuck at a partial scale.
        Game.Wait(2);

        Assert.Equal(4, Holdings["candies"]);
        Assert.Equal(Vector3.One, ball.monsterReward.Object.LocalScale);
        Assert.True(Game.Sees("x4") && !Game.Sees("ball_top"));
    }

    [Fact]
    public void TheRewardIsGrantedOnceTheHalvesHaveGoneAndTheFlightDelayIsOver()
    {
        var ball = Show(new RewardData(RewardType.Gem, 4, -1));
        ball.OnClickOpen();
        float start = Clock.Time;

        Game.WaitUntil(() => heard.Contains("granted"));

        // The grant is due after one and a half opening durations plus the flight delay; the
        // tolerance is there because the wait can only end on a frame.
        Assert.Equal(1.5f * ball.openDuration + ball.flyingDelayDur, Clock.Time - start, 0.02f);
    }

    /// <summary>
    /// The halves, parting or closing, are all but gone once they have moved across the gap to a ball beside them, as
    /// near as the rows of the picks at a run's end.
    /// </summary>
    [Fact]
    public void TheHalvesFadeBeforeTheySpreadOverANeighbour()
    {
        const float Faint = 0.15f;
        // The free space between two balls in neighbouring rows: the distance between row centres
        // less the size of one ball.
        const float Gap = GameoverRewardPopupLayout.RowStep - RewardBallLayout.Size;
        var ball = Show(new RewardData(RewardType.Monster, 4, Creature));
        var beyond = new List<(float Moved, float Opacity)>();
        // Samples both halves on every frame and collects the offending ones, so a failure lists
        // where and how visible each half was.
        void Watch(float seconds)
        {
            for (float end = Clock.Time + seconds; Clock.Time < end; Game.Frame())
            {
                foreach (var half in new[] { ball.upperHalfWrapper, ball.lowerHalfWrapper })
                {
                    if (half.IsActiveInScene && half.Opacity >= Faint && MathF.Abs(half.LocalPosition.Y) > Gap)
                        beyond.Add((half.LocalPosition.Y, half.Opacity));
                }
            }
        }

        ball.TurnOnSneakPeek_Open(true);
        Watch(1);
        ball.TurnOffSneakPeek_Open(true);
        Watch(1);
        ball.OnClickOpen();
        Watch(1);

        Assert.Empty(beyond);
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.3f)]
    [InlineData(1)]
    public void APeekGrantsNothingAndClosesWholeHoweverEarly(float seconds)
    {
        var ball = Show(new RewardData(RewardType.Monster, 4, Creature));
        ball.TurnOnSneakPeek_Open(true);
        Game.Wait(seconds);
        // Early in a peek the reward may not be showing yet, so its dark tint is checked only when
        // its text can be seen.
        if (Game.Sees("x4"))
            Assert.Equal(GameTools.levelDesignData.lockedColor, ball.monsterReward.rewardSprite.Color);

        ball.TurnOffSneakPeek_Open(true);
        Game.Wait(1);

        Assert.True(Game.Sees("ball_top") && Game.Sees("ball_bottom") && !Game.Sees("x4"));
        // Equal positions mean that the halves have met again, even if the peek was ended while
        // they were still parting.
        Assert.Equal(ball.upperHalfWrapper.Position, ball.lowerHalfWrapper.Position);
        Assert.Equal(Color.White, ball.monsterReward.rewardSprite.Color);
        Assert.Empty(heard);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(100, 1, 0.25f)]
    [InlineData(250, 2, 0.625f)]
    [InlineData(900, 4, 1)]
    public void EachThresholdIsAQuarterOfTheProgressBar(int score, int lit, float filled)
    {
        var bar = Game.Stage(RewardProgressLayout.Build);
        // Set before Init, which works from these thresholds. A score of 250 passes two of them
        // and half of the third quarter: 0.5 + 0.125 = 0.625. A score of 900 is past the last one
        // and fills the bar to 1, no further.
        Database.constants.Rewardthreshold = [100, 200, 300, 400];

        bar.Init(score);

        Assert.Equal(lit, bar.rewards.Count(icon => icon.Color == Color.White));
        Assert.Equal(filled, bar.progressGreen.LocalScale.X);
        // The cup rides on the right-hand end of the green fill.
        Assert.Equal(bar.progressGreen.Get<SpriteView>().WorldBounds.Max.X, bar.cupIcon.Position.X, 0.001f);
    }

    void IOnRewardBallOpen.OnRewardBallOpen(RewardBallManager rewardBallManager) => heard.Add("opened");

    void IOnRewardBallOpen.OnFinishOpeningRewardBall(RewardBallManager rewardBallManger) => heard.Add("granted");

    /// <summary>
    /// With null here and below, the ball has to grant its reward without an increment effect from
    /// its listener.
    /// </summary>
    MonsterIncrementEffect? IOnRewardBallOpen.GetMonsterIncrement() => null;

    GemBarIncrementEffect? IOnRewardBallOpen.GetGemBarIncrement() => null;

    private RewardBallManager Show(RewardData reward)
    {
        var ball = Game.Stage(RewardBallLayout.Build);
        ball.Init(this, 0, reward);
        return ball;
    }
}
