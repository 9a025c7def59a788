/*
 * Checks that December's snow on the home page is drawn before whatever there has to be read or
 * pressed, by finding the "snow" emitter in a rebuilt draw list and expecting no visual of the
 * page that IsToBeRead accepts at an earlier index.
 */
namespace Zorbit.Tests;

public sealed class HomeWeatherTests : GameTest
{
    [Fact]
    public void DecembersSnowFallsBehindTheHomePagesSignsTextsAndControls()
    {
        Game.Now = new DateTime(2026, 12, 24, 10, 0, 0);
        Game.ReachHome().Wait(2);

        var drawn = new DrawList();
        drawn.Rebuild();
        var visuals = drawn.Visuals.ToArray();
        var page = TheOnly<HomeTabManager>().Object;
        int snow = Array.FindIndex(visuals, visual => visual.Visual is ParticleEmitter && visual.Visual.Object.Name == "snow");
        // FindIndex gives -1 when there is no snow, and Take(-1) would then leave the list empty
        // and let the last check pass.
        Assert.True(snow >= 0, "It snows in December.");
        string[] behind =
        [
            .. visuals.Take(snow).Select(visual => visual.Visual).Where(visual => visual.Object.IsUnder(page) && IsToBeRead(visual))
                .Select(visual => OnScreen.Caption(visual)).Distinct(),
        ];
        Assert.Empty(behind);
    }

    private static bool IsToBeRead(Visual visual) =>
        visual is TextView || visual is SpriteView { SpriteName: "signboard" or "button_green" }
        || visual.Object.FindInParents<TouchItem>() is { IsClickable: true };
}
