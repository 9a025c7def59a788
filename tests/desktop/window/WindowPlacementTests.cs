/*
 * Checks where a remembered window is put when the game starts and what is remembered while it
 * runs. OntoScreens is pure arithmetic, tested with tables of a last position, the screens present
 * and the expected bounds. PlacementKeeper has state: it is fed the window's bounds and shape by
 * calls to Follow, and the order of those calls decides what its Placement holds.
 */
using Microsoft.Xna.Framework;
using Zorbit.Desktop;

namespace Zorbit.Tests;

public sealed class WindowPlacementTests
{
    private static readonly Rectangle Wide = new(0, 0, 1920, 1080);
    private static readonly Rectangle RightOfIt = new(1920, 0, 1280, 1024);
    private static readonly Point Smallest = new(180, 320);

    /// <summary>
    /// Positions are worked out from the screen's edges. Hanging over the right edge, x becomes
    /// 1920 - 540 = 1380. On a lost screen the window is centred: (1920 - 540) / 2 = 690 and (1080
    /// - 900) / 2 = 90. Across two screens, 120 of its 540 columns lie on the first and 420 on the
    /// second, so it moves to x = 1920.
    /// </summary>
    public static TheoryData<string, Rectangle, Rectangle[], Rectangle> Cases => new()
    {
        { "on its screen it stays", new(100, 50, 540, 960), [Wide], new(100, 50, 540, 960) },
        { "hanging over an edge it moves in", new(1700, -40, 540, 960), [Wide], new(1380, 0, 540, 960) },
        { "on a screen that is gone it goes to the middle of the first", new(2500, 100, 540, 900), [Wide], new(690, 90, 540, 900) },
        { "on a second screen that is present it stays", new(2500, 100, 540, 900), [Wide, RightOfIt], new(2500, 100, 540, 900) },
        { "across two it moves onto the one it covers most", new(1800, 100, 540, 900), [Wide, RightOfIt], new(1920, 100, 540, 900) },
        { "larger than its screen it shrinks to fit", new(-10, 0, 3000, 2000), [Wide], new(0, 0, 1920, 1080) },
        { "smaller than the least it grows", new(10, 10, 20, 30), [Wide], new(10, 10, 180, 320) },
        { "with no screen known it is left as it was", new(5000, 5000, 540, 960), [], new(5000, 5000, 540, 960) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void AWindowIsPutBackOntoAScreenThatIsPresent(string situation, Rectangle last, Rectangle[] screens, Rectangle expected)
    {
        var placed = new WindowPlacement(last, IsFullScreen: true).OntoScreens(screens, Smallest);

        Assert.True(expected == placed.Bounds, $"{situation}: {placed.Bounds}");
        Assert.True(placed.IsFullScreen);
    }

    /// <summary>A title bar 20 pixels tall over the game area, and edges of 1 pixel, 5 below.</summary>
    private static readonly WindowFrame Framed = new(1, 20, 1, 5);

    /// <summary>
    /// Bounds are those of the game area, with the frame outside them. Filling the screen leaves
    /// 1920 - 2 = 1918 by 1080 - 25 = 1055. At the lower edge y is 1080 - 5 - 1000 = 75. Centring
    /// uses the outer size, 542 by 925: 689 + 1 = 690 across, and 77 (rounded down) + 20 = 97 down.
    /// </summary>
    public static TheoryData<string, Rectangle, Rectangle> FramedCases => new()
    {
        { "its frame on the screen, it stays", new(100, 50, 540, 960), new(100, 50, 540, 960) },
        { "as tall as the screen, it shrinks by its frame", new(0, 0, 1920, 1080), new(1, 20, 1918, 1055) },
        { "its title bar above the screen, it moves down", new(300, 5, 540, 960), new(300, 20, 540, 960) },
        { "past the lower edge, it moves up by its frame", new(300, 100, 540, 1000), new(300, 75, 540, 1000) },
        { "on a screen that is gone, its frame is centred on the first", new(5000, 100, 540, 900), new(690, 97, 540, 900) },
    };

    [Theory]
    [MemberData(nameof(FramedCases))]
    public void AWindowIsPutBackWhollyOnAScreenFrameIncluded(string situation, Rectangle last, Rectangle expected)
    {
        var placed = new WindowPlacement(last, IsFullScreen: false, IsMaximised: true).OntoScreens([Wide], Smallest, Framed);

        Assert.True(expected == placed.Bounds, $"{situation}: {placed.Bounds}");
        // A union with the screen equals the screen only if the frame lies wholly inside it.
        Assert.True(Rectangle.Union(Framed.Around(placed.Bounds), Wide) == Wide, $"{situation}: the frame leaves the screen");
        Assert.True(placed.IsMaximised);
    }

    [Fact]
    public void AWindowManagersDriftIsMeasuredOnceSettledAndNotKept()
    {
        var drift = new Point(1, 20);
        var keeper = new PlacementKeeper(new WindowPlacement(new Rectangle(100, 50, 540, 960), false));

        // A first report that disagrees with the remembered place must not overwrite it, as the
        // window may not have settled yet.
        keeper.Follow(new Rectangle(0, 0, 540, 960), WindowShape.Normal);
        Assert.Equal(new Rectangle(100, 50, 540, 960), keeper.Placement.Bounds);

        for (int frame = 0; frame < PlacementKeeper.SettlingFrames * 2; frame++)
            keeper.Follow(new Rectangle(0, 0, 1920, 1080), WindowShape.FullScreen);
        Assert.Equal(new WindowPlacement(new Rectangle(100, 50, 540, 960), true), keeper.Placement);

        // One call short of the settling count, the window reports (101, 70) for a remembered
        // (100, 50), which is the drift of (1, 20).
        for (int frame = 1; frame < PlacementKeeper.SettlingFrames; frame++)
            keeper.Follow(new Rectangle(new Point(100, 50) + drift, new Point(540, 960)), WindowShape.Normal);
        // The completing call reports a real move to (701, 50). With the drift taken off, (700,
        // 30) is kept, so repeated starts don't push the window along.
        keeper.Follow(new Rectangle(new Point(700, 30) + drift, new Point(400, 700)), WindowShape.Normal);
        Assert.Equal(new WindowPlacement(new Rectangle(700, 30, 400, 700), false), keeper.Placement);
    }

    [Fact]
    public void AMaximisedWindowKeepsWhereItStoodBeforeThroughFullScreenAndBack()
    {
        var normal = new Rectangle(100, 50, 540, 960);
        var keeper = new PlacementKeeper(new WindowPlacement(normal, false));
        keeper.Follow(normal, WindowShape.Normal);

        keeper.Follow(new Rectangle(0, 19, 1920, 1061), WindowShape.Maximised);
        Assert.Equal(new WindowPlacement(normal, IsFullScreen: false, IsMaximised: true), keeper.Placement);

        // Full screen leaves the maximised state set, because the window goes back to it
        // afterwards. Only a report of the normal shape clears it, and the normal bounds stay
        // untouched throughout.
        keeper.Follow(new Rectangle(0, 0, 1920, 1080), WindowShape.FullScreen);
        Assert.Equal(new WindowPlacement(normal, IsFullScreen: true, IsMaximised: true), keeper.Placement);

        keeper.Follow(new Rectangle(0, 19, 1920, 1061), WindowShape.Maximised);
        Assert.Equal(new WindowPlacement(normal, IsFullScreen: false, IsMaximised: true), keeper.Placement);

        keeper.Follow(normal, WindowShape.Normal);
        Assert.Equal(new WindowPlacement(normal, IsFullScreen: false, IsMaximised: false), keeper.Placement);
    }
}
