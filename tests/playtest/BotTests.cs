/*
 * Plays real battles with a scripted bot while spawning is held, so the placed creatures are the
 * only targets and strokes, seconds and score can be predicted.
 */
using static InputGestureType;

namespace Zorbit.Tests;

public sealed class BotTests : GameTest
{
    [Theory]
    [InlineData(GameDifficultMode.Easy)]
    [InlineData(GameDifficultMode.Normal)]
    public void ItClearsAllNineSymbolsLowestCreatureFirstWithoutAWastedStroke(GameDifficultMode mode)
    {
        GameTools.SetGameDifficultMode(mode);
        Game.SeedTeam(1).LaunchIntoBattle().HoldSpawning();
        // This creature stands higher, at y 1, so it must keep all 4 symbols while the lower one
        // takes the first five strokes.
        var high = Game.PlaceWild(10, 1, 4, health: 4).Showing(solLine, gammaLine, horizonLine, uLine);
        Game.PlaceWild(13, -1, 0, health: 5).Showing(doubleCircle, arrowUp, phiLine, verticalLine, arrowDown);
        var bot = new Bot(Game, new BotSkill { Pace = 2, UsesSkills = false });

        Assert.True(bot.PlayUntil(() => bot.Strokes == 5, timeout: 3));
        Assert.Equal(4, high.SessionHealth());
        // Five strokes at a pace of 2 a second take 5 / 2 = 2.5 seconds.
        Assert.Equal(2.5f, bot.Seconds, 0.2f);

        Assert.True(bot.PlayUntil(() => Service.Get<PlaySceneInit>().GetScore() == 2, timeout: 10));
        // 5 + 4 symbols make 9 strokes, so one extra stroke fails here.
        Assert.Equal(9, bot.Strokes);
    }

    [Fact]
    public void ABotThatAlwaysErrsCatchesNothingAndTapsOnlyAReadySkill()
    {
        Game.SeedTeam(1).LaunchIntoBattle().HoldSpawning().ReadySkills();
        var wild = Game.PlaceWild(10, 0, 0, health: 40).Showing(solLine, solLine, solLine, solLine, solLine);

        new Bot(Game, new BotSkill { ErrorRate = 1, UsesSkills = false }).Play(5);
        // Health counts the five symbols shown, not the 40 passed above.
        Assert.Equal(5, wild.SessionHealth());

        var bot = new Bot(Game, new BotSkill());
        bot.Play(2);
        Assert.Equal(1, bot.SkillsUsed);
        Assert.True(Game.Members()[0].MemberObject()!.IsCoolingDown());
    }
}
