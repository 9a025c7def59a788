/*
 * Plays the effects that carry gems, candies and collected items to their counters, and checks the
 * numbers during and after the flight. The constructor stages a battle gem bar together with the
 * candy display. Gem tests go through GrantGems, which starts the flyers and then raises the saved
 * total; the bar must roll from the old count to the new one. The other tests call the candy and
 * collect effects directly.
 */
namespace Zorbit.Tests;

public sealed class RewardEffectTests : UiTest
{
    private const int Creature = 7;

    private readonly MonsterIncrementEffect candies;

    public RewardEffectTests() =>
        candies = Game.Stage(() => Ui.Group(GemBarLayout.ForBattle().At(3, 7)).Hold(MonsterIncrementLayout.Build()));

    private static GemBarManager Bar => Service.Get<GemBarManager>();

    /// <summary>
    /// Gems in flight are active children of the bar that came from a template, which tells them
    /// from the bar's own parts.
    /// </summary>
    private static int FlyingGems => Bar.Object.Children.Count(child => child is { IsActive: true, Template: not null });

    [Fact]
    public void TheGemBarRollsThroughTheTotal()
    {
        GameTools.AddSmallNumOfGem(20);
        GrantGems(30, 30);

        Game.Wait(0.9f);
        // The count is still on its way from 20 to 50, so both ends are excluded.
        Assert.InRange(int.Parse(Bar.gemQuantityText.Text), 21, 49);
        Game.Wait(1);
        Assert.Equal(("50", 0), (Bar.gemQuantityText.Text, FlyingGems));
    }

    /// <summary>A battle's bar counts the run's gems, and must not flash the saved total while one lands.</summary>
    [Theory]
    [InlineData(GemBarDisplayMode.earnedOnly, "+0", "+7")]
    [InlineData(GemBarDisplayMode.oldPlusEarned, "20+0", "43+7")]
    public void ABarOfEarningsKeepsToItsOwnCountWhileGemsLand(GemBarDisplayMode mode, string before, string end)
    {
        GameTools.AddSmallNumOfGem(20);
        Bar.SetDisplayMode(mode);
        (GameTools.gemEarnedIngame, GameTools.gemBonusIngame) = (5, 2);
        GrantGems(30, 30);

        Game.Wait(0.9f);
        Assert.Equal(before, Bar.gemQuantityText.Text);
        Game.Wait(1);
        // The run earned 5 + 2 = 7. The saved total is 20 + 30 = 50, so the old part reads 50 - 7
        // = 43.
        Assert.Equal((end, 0), (Bar.gemQuantityText.Text, FlyingGems));
    }

    /// <summary>
    /// Thirty flyers for 30 gems carry one each and are cut to 12. Twenty-five flyers for 200 gems
    /// carry 8 each, and all of them fly.
    /// </summary>
    [Theory]
    [InlineData(30, 30, 12)]
    [InlineData(200, 25, 25)]
    public void OnlySingleGemFlyersAreCapped(int gems, int asked, int flying)
    {
        GrantGems(gems, asked);
        Assert.Equal(flying, FlyingGems);
    }

    [Fact]
    public void ASecondGrantCarriesTheCountOnWithoutAStepBack()
    {
        var shown = new List<int>();
        // Samples the bar on every frame, so that even a single frame with a lower number is
        // caught.
        Game.FrameEnded += () => shown.Add(int.Parse(Bar.gemQuantityText.Text));
        GrantGems(100, 10);
        Game.Wait(0.8f);
        GrantGems(60, 10);
        Game.Wait(2);

        Assert.Equal(shown.Order(), shown);
        // A value strictly between the two totals proves that the second grant rolls too and does
        // not jump to 160.
        Assert.Contains(shown, count => count is > 100 and < 160);
        Assert.Equal(160, shown[^1]);
    }

    [Fact]
    public void OnlyAnotherTabEndsTheRollAtOnce()
    {
        GrantGems(100, 10);
        // Home leaves the roll going, with 0 still shown. Team makes the bar jump to its total.
        Events.Trigger(GameEventType.OnFocusSceneTab, new SceneTabFocusData(SceneTabToId.HomeTab));
        Assert.Equal("0", Bar.gemQuantityText.Text);

        Events.Trigger(GameEventType.OnFocusSceneTab, new SceneTabFocusData(SceneTabToId.TeamTab));
        Assert.Equal("100", Bar.gemQuantityText.Text);
        Game.WaitUntil(() => FlyingGems == 0, 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TwoCandiesInQuickSuccessionEndOnTheRightCount(bool areStored)
    {
        GameTools.AddCandies(Creature, 4);
        candies.UpdateMonsterData(Creature, true);
        for (int i = 0; i < 2; i++)
        {
            // When the candy is not stored beforehand, this adds 0 and the display has to count
            // the arrival itself. Both cases end on 4 + 1 + 1 = 6.
            GameTools.AddCandies(Creature, areStored ? 1 : 0);
            candies.CreateFlyingObject(Vector3.Zero, 1, false, areStored);
            // Shorter than a flight, so the second candy sets off before the first has finished.
            Game.Wait(0.15f);
        }
        Game.Wait(1.5f);

        Assert.StartsWith("6/", candies.icon.candyText.PlainText);
        Assert.Equal(["sfx_rightGes", "sfx_rightGes"], Game.Sounds);
    }

    [Fact]
    public void ARollDoesNotEndOnTheNextCreaturesIcon()
    {
        candies.UpdateMonsterData(Creature, true);
        candies.SetIncrement(9, 0.3f, Vector3.One, false);
        // The icon changes creature before the roll of 0.3 s ends, and the old roll must not write
        // its 9 over the new count.
        candies.UpdateMonsterData(10, true);
        Game.Wait(0.5f);

        Assert.StartsWith("0/", candies.icon.candyText.PlainText);
    }

    [Fact]
    public void AReusedCollectEffectFliesOnlyItsOwnItemsAndThenCallsBack()
    {
        var heart = SceneObject.Sample(() => Ui.Icon("icon_heart", 1));
        int arrivals = 0;
        // The second run asks for fewer copies, so items left from the first would show as more
        // than 2.
        foreach (var (copies, callback) in new (int, Action?)[] { (5, null), (2, () => arrivals++) })
        {
            Signals.OpenCollectEffect(
                new CollectEffectData(8, copies, 1, default, Vector3.UnitY * 5, heart, UniversalItemType.None, callback));
            Game.Wait(1.61f);
            Assert.Equal(0, arrivals);
            // At 1.61 s the items have reached their goal at height 5, but the callback waits
            // until later.
            Assert.Equal(copies, OnScreen.Matching("icon_heart").Count(item => item.Object.Position.Y == 5));
            Game.Wait(0.5f);
            Assert.False(Game.Sees("icon_heart") || Game.Sees("+8"));
        }
        Assert.Equal(1, arrivals);
    }

    private static void GrantGems(int gems, int flyers)
    {
        // The effect is started while the saved total is still the old one.
        Service.Get<GemBarIncrementEffect>().AddGemIncrement(Vector3.Zero, gems, flyers, 1);
        GameTools.AddSmallNumOfGem(gems);
    }
}
