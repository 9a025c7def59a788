/*
 * Checks the rules in GameTools by calling them directly: shop prices, element multipliers, spawn
 * positions and depths, gesture lists, skill texts, sprite sizes and id counters. The constructor
 * starts the database that these rules read, and some tests then overwrite a table entry to get
 * round numbers. Several rules keep counters between calls, so the order of calls within a test is
 * part of what it checks.
 */
using static InputGestureType;

namespace Zorbit.Tests;

public sealed class GameRuleTests : DataTest
{
    /// <summary>
    /// xUnit builds a new instance for each case, so this runs again before each one.
    /// </summary>
    public GameRuleTests() => StartDatabase();

    [Theory]
    [InlineData(Tier.D, 100, 0, 100)]
    [InlineData(Tier.D, 100, 1, 210)]
    [InlineData(Tier.C, 100, 2, 330)]
    [InlineData(Tier.B, 100, 2, 300)]
    [InlineData(Tier.A, 5000, 0, 5000)]
    [InlineData(Tier.Aplus, 5000, 0, 6000)]
    [InlineData(Tier.Splus, 5000, 0, 5000)]
    public void AShopPriceGrowsWithTheBuysInItsSlot(Tier tier, float basePrice, int buys, int expected)
    {
        // Stars start at 1 and the array at 0, hence the minus 1.
        Constants.Monsterpricemultiplier[GameTools.GetTierStar(tier) - 1] = basePrice;
        // This buy must be wiped by the reset, and the one in slot 0 must not count for slot 2.
        // With no further buys, tier D therefore still costs the plain 100.
        GameTools.AddMonsterShopBuyCount(2);
        GameTools.ResetShopBuyCount();
        GameTools.AddMonsterShopBuyCount(0);
        for (int i = 0; i < buys; i++)
            GameTools.AddMonsterShopBuyCount(2);

        Assert.Equal(expected, GameTools.GetMonsterPrice(tier, slot: 2));
    }

    [Theory]
    [InlineData(0, 9, 1.5f)]
    [InlineData(0, 1, 2.25f)]
    [InlineData(0, 2, 1)]
    [InlineData(4, 2, 0.6f)]
    [InlineData(2, 3, 0.36f)]
    public void OnlyTheSideOfOneCountsInTheElementChart(int first, int second, float expected)
    {
        // Sets the multipliers against elements 0 to 4. Their size is ignored: 4 and 1.1 both
        // count as 1.5, 0.9 and 0 both as 0.6, and 1 has no effect. So elements 0 and 1 give 1.5 *
        // 1.5 = 2.25, and 2 and 3 give 0.6 * 0.6 = 0.36. One of each cancels to 1, not 0.9.
        // Element 9 lies past the table and changes nothing.
        Content.ElementChart.dataArray[(int)EleType.Fire].Atkmultiplier = [4, 1.1f, 0.9f, 0, 1];

        Assert.Equal(expected, GameTools.GetEffectiveMultiplier(EleType.Fire, first, second), 1e-5f);
    }

    [Theory]
    [InlineData(SpawnFormationType.Attack, -1.45f, 9.2f, 0, -1)]
    [InlineData(SpawnFormationType.LeftFly, -6.4f, 2.125f, 1, 0)]
    [InlineData(SpawnFormationType.RightFly, 6.4f, 2.125f, -1, 0)]
    public void CreaturesEnterFromJustOutsideTheField(
        SpawnFormationType formation, float x, float y, float towardX, float towardY)
    {
        GameTools.GetSpawnPos(out var position, out var forward, 0.25f, formation, health: 3, monsterRadius: 1, isBoss: false);

        // The depth -1.1 is the first of the cycle that
        // DepthsCycleAndNeitherBossesNorTheChallengeUseOneUp checks.
        Assert.Equal(0, Vector3.Distance(new Vector3(x, y, -1.1f), position), 1e-5f);
        Assert.Equal(new Vector3(towardX, towardY, 0), forward);
        Assert.True(GameTools.IsOutsidePlayground(position, 1));
        // The direction has length 1, so a single unit of travel must already bring the creature
        // into the field.
        Assert.False(GameTools.IsOutsidePlayground(position + forward, 1));
    }

    [Theory]
    [InlineData(SpawnFormationType.LeftAttack, -2, 0)]
    [InlineData(SpawnFormationType.RightAttack, 0, 2)]
    public void DiversAimAtTheGroundOnTheirOwnSide(SpawnFormationType formation, float leastX, float mostX)
    {
        // Repeats the call because the aim may differ from one spawn to the next within the
        // allowed range.
        for (int i = 0; i < 50; i++)
        {
            GameTools.GetSpawnPos(out var start, out var forward, 0.5f, formation, health: 1, monsterRadius: 1, isBoss: false);
            // Follows the direction until it meets the ground. If the ground is 10 below the start
            // and forward.Y is -0.8, the distance is -10 / -0.8 = 12.5. This needs a forward.Y
            // other than 0.
            Vector3 landing = start + forward * (GameTools.groundY - start.Y) / forward.Y;
            Assert.InRange(landing.X, leastX - 1e-3f, mostX + 1e-3f);
            Assert.Equal(1, forward.XY().Length(), 1e-5f);
        }
    }

    [Fact]
    public void DepthsCycleAndNeitherBossesNorTheChallengeUseOneUp()
    {
        // A challenge spawn and a boss depth are asked for first; if either used up a step, the
        // list below would not begin at -1.1.
        GameTools.GetSpawnPos(out _, out _, 0, SpawnFormationType.SurvivalMode, 1, 1, isBoss: false);
        Assert.Equal(-3.1f, GameTools.GetMonsterZValue(isBoss: true));

        float[] depths = [.. Enumerable.Range(0, 22).Select(_ => MathF.Round(GameTools.GetMonsterZValue(isBoss: false), 3))];
        // Checks entries 0, 19, 20 and 21. From -1.1 the depth reaches -3 after 19 steps, then
        // jumps to -1 and comes back to -1.1, so the cycle has 21 depths.
        Assert.Equal([-1.1f, -3, -1, -1.1f], [depths[0], .. depths[19..]]);
    }

    /// <summary>
    /// Draws 500 symbols so that a missing one is very unlikely to be bad luck. The result is
    /// sorted by enum value, so the expected arrays must be written in that order.
    /// </summary>
    [Theory]
    [InlineData(GestureDifficultyType.easySet0, new[] { verticalLine, horizonLine })]
    [InlineData(GestureDifficultyType.hardSet1, new[] { solLine, doubleCircle })]
    [InlineData(
        GestureDifficultyType.level6,
        new[] { verticalLine, horizonLine, arrowUp, arrowDown, uLine, gammaLine, phiLine, solLine })]
    public void ADifficultyDrawsItsSymbolsAndNoOthers(GestureDifficultyType difficulty, InputGestureType[] symbols) =>
        Assert.Equal(symbols, GameTools.GenerateGestureList(500, difficulty).Distinct().Order());

    [Fact]
    public void EveryShownSymbolHasAPictureAndIsHitByItsOwnStroke() =>
        Assert.All(GameTools.GenerateGestureList(500, GestureDifficultyType.level8).Distinct(), symbol =>
        {
            // The names are indexed by the enum's number, so gestureNames has to follow the order
            // of InputGestureType.
            Assert.True(Sprites.Exists(GameTools.gestureNames[(int)symbol]));
            // A stroke can stand for several symbols; the one it was drawn as must come first.
            Assert.Equal(symbol, GameTools.inputToPossibleGestures[symbol][0]);
        });

    /// <summary>
    /// Equal values give an empty text. Otherwise one decimal is kept: 1.25 - 1.5 = -0.25 shows as
    /// -0.2, and a whole number such as 2 shows without a decimal.
    /// </summary>
    [Theory]
    [InlineData(2, 2, "")]
    [InlineData(1.5f, 1.25f, "<color=#005500><size=120%> [-0.2s]</size></color>")]
    [InlineData(1.1f, 3.1f, "<color=#005500><size=120%> [+2s]</size></color>")]
    public void ADifferenceIsSignedAndRounded(float before, float after, string expected) =>
        Assert.Equal(expected, GameTools.GetDifference(before, after, "s"));

    [Fact]
    public void ASkillIsDescribedWithItsValuesAndTheirChanges()
    {
        // Takes the format from the game's texts, so a change of wording does not break the test.
        string format = Texts.Get(Monster(1).Skilldesckey);
        var before = new SkillConfigData { Cooldown = 9, Values = [1.1f, 1.1f, 1.1f, 1.1f] };
        var after = new SkillConfigData { Cooldown = 8.5f, Values = [2.1f, 2.1f, 2.1f, 2.1f] };
        string Described(string value) => string.Format(format, value, value, value, value);

        Assert.Equal(Described("1.1"), GameTools.GetSimpleSkillDescText(1, before));
        // Compares the end only, so whatever stands before the cooldown is left open.
        Assert.EndsWith($"+Cooldown: 9s\n+{Described("1.1")}", GameTools.GetSkillDescText(1, before, null));
        Assert.EndsWith(
            $"8.5s{GameTools.GetDifference(9, 8.5f, "s")} \n+{Described("2.1" + GameTools.GetDifference(1, 2, ""))}",
            GameTools.GetSkillDescText(1, after, before));
    }

    [Fact]
    public void ASpriteIsScaledToASizeEvenFromNothing()
    {
        SpriteView sprite = SceneObject.Create("Sprite").Add(new SpriteView("creatures/1"));
        // A width of 0 cannot be scaled up by a factor, and the negative height is a flipped
        // sprite that has to stay flipped.
        sprite.Object.LocalScale = new Vector3(0, -3, 1);

        GameTools.SetSpriteSize(sprite, 2, 5);

        Assert.Equal(0, Vector2.Distance(new Vector2(2, 5), sprite.WorldBounds.Size), 1e-4f);
        Assert.True(sprite.Object.LocalScale.Y < 0);
    }

    [Fact]
    public void CountersHandOutNewIdsAndStartOverWithTheGame()
    {
        // Reading either property has a side effect: each read hands out the next id, downwards
        // from -1101 here and upwards from 2 for incrementWildId.
        Assert.Equal([-1101, -1102], [GameTools.popup_subscribeId, GameTools.popup_subscribeId]);
        Assert.Equal([2, 3], [GameTools.incrementWildId, GameTools.incrementWildId]);

        ZorbitGame.Reset(new EngineHost());
        Assert.Equal([-1101, 2], [GameTools.popup_subscribeId, GameTools.incrementWildId]);
    }
}
