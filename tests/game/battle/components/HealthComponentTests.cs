/*
 * Checks how a creature's health is cut into sessions of gesture symbols and how strokes use them
 * up. Wild builds a component with its gestures ready; the tests then add or take health and read
 * the session, the lives and the symbol list.
 */
using static InputGestureType;

namespace Zorbit.Tests;

public sealed class HealthComponentTests : GameTest
{
    [Theory]
    [InlineData(5, 0, new[] { 5 })]
    [InlineData(7, 0, new[] { 5, 2 })]
    [InlineData(11, 0, new[] { 5, 5, 1 })]
    [InlineData(5, 7, new[] { 5, 5, 2 })]
    [InlineData(4, 6, new[] { 4, 5, 1 })]
    [InlineData(2, 1, new[] { 2, 1 })]
    public void HealthComesAsSessionsOfAtMostFiveSymbols(int health, int added, int[] expected)
    {
        HealthComponent wild = Wild(health);
        wild.AddHealth(added);

        List<int> sessions = [];
        // Taking 99 empties just the current session, as the surplus is not carried over.
        // Generating a new list then loads the next one until no lives remain.
        for (; wild.GetLives() > 0; wild.GenerateGestureList())
        {
            sessions.Add(wild.GetCurSessionHP());
            wild.SubstractHealth(99);
        }

        // Added health forms sessions of its own and does not top up the current one: 4 plus 6
        // gives 4, 5, 1, not 5, 5.
        Assert.Equal(expected, sessions);
        Assert.Equal(0, wild.GetTotalHP());
    }

    [Theory]
    [InlineData(GameDifficultMode.Easy, arrowUp, new[] { arrowDown, uLine, arrowUp })]
    [InlineData(GameDifficultMode.Easy, uLine, new[] { arrowUp, arrowDown, arrowUp })]
    [InlineData(GameDifficultMode.Normal, arrowUp, new[] { arrowDown, uLine, arrowUp })]
    [InlineData(GameDifficultMode.Normal, uLine, new[] { arrowUp, arrowDown, uLine, arrowUp })]
    public void AStrokeTakesTheFirstSymbolItMayReach(GameDifficultMode mode, InputGestureType stroke, InputGestureType[] left)
    {
        GameTools.gameDifMode = mode;
        HealthComponent wild = Wild(4);
        // A known list replaces the generated one. It holds arrowUp twice, to show that a stroke
        // removes just the first.
        wild.curGestureList.Clear();
        wild.curGestureList.AddRange([arrowUp, arrowDown, uLine, arrowUp]);

        // The result says whether a symbol was taken. The third symbol, uLine, can be reached in
        // Easy but not in Normal, where the list stays at four.
        Assert.Equal(left.Length == 3, wild.SubstractHealth(stroke));
        Assert.Equal(left, wild.curGestureList);
    }

    [Fact]
    public void DeletingLivesMakesTheCurrentSessionTheLast()
    {
        // Thirteen health is 5, 5 and 3. Deleting lives keeps the current 5 and drops the other
        // two sessions.
        HealthComponent wild = Wild(13);
        wild.DeleteLives();
        Assert.Equal(5, wild.GetCurSessionHP());

        wild.SubstractHealth(5);
        Assert.True(wild.GetLives() <= 0);
    }

    private static HealthComponent Wild(int health)
    {
        var wild = new HealthComponent(health);
        wild.InitGesture(GestureDifficultyType.easyMix);
        return wild;
    }
}
