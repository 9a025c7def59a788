namespace Zorbit.Tests;

public sealed class PressRouteTests : GameTest
{
    /// <summary>The route that the smoke plays in the real window, here headless: each of its stages checks what it did.</summary>
    [Fact]
    public void ThePressesRouteReachesEveryStage()
    {
        var stages = new List<string>();

        Game.PlayPresses(stages.Add);

        Assert.Equal(
            [
                "zone-2-double-click", "zone-3-burst", "sound-double-click", "more-games-burst", "difficulty-double-then-slow",
                "element-double-click", "card-after-cancel", "skill-after-resume", "stats-double-click",
            ],
            stages);
    }
}
