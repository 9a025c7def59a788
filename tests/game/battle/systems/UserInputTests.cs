/*
 * Checks which creatures a recognised stroke hits: those showing its first matching symbol, and
 * only when they have come into view. Stroke hands the symbol straight to the input system and
 * runs a step so that its effect is carried out.
 */
using static InputGestureType;

namespace Zorbit.Tests;

public sealed class UserInputTests : BattleTest
{
    [Fact]
    public void OnlyTheFirstMeaningThatIsShownIsTakenAndFromEveryone()
    {
        StartBattle();
        Entity[] wild = [Lambling(horizonLine), Lambling(arrowDown), Lambling(horizonLine)];

        Stroke(horizonLine);
        Assert.Equal([0, 1, 0], wild.Select(creature => creature.SessionHealth()));

        // No horizonLine is left, so the same stroke now falls through to its other meaning,
        // arrowDown.
        Stroke(horizonLine);
        Assert.Equal(0, wild[1].SessionHealth());
    }

    /// <summary>
    /// Each pair of values 0.05 apart encloses the limit at the top or at a side.
    /// </summary>
    [Theory]
    [InlineData(0, 7.25f, true)]
    [InlineData(0, 7.3f, false)]
    [InlineData(5.25f, 3, true)]
    [InlineData(5.3f, 3, false)]
    [InlineData(-5.3f, 3, false)]
    public void ACreatureMustHaveComeIntoView(float x, float y, bool isHit)
    {
        StartBattle();
        Entity wild = Lambling(uLine, x, y);

        Stroke(uLine);

        Assert.Equal(isHit, wild.SessionHealth() == 0);
    }

    private Entity Lambling(InputGestureType symbol, float x = 0, float y = 3) => Game.PlaceWild(Lamb, x, y).Showing(symbol);

    private void Stroke(InputGestureType kind)
    {
        Service.Get<UserInputManagerSystem>().OnInputGesture(kind);
        Step();
    }
}
