using Microsoft.Xna.Framework;
using Zorbit.Desktop;

namespace Zorbit.Tests;

public sealed class WindowPlacementTests
{
    private static readonly Rectangle Wide = new(0, 0, 1920, 1080);
    private static readonly Rectangle RightOfIt = new(1920, 0, 1280, 1024);
    private static readonly Point Smallest = new(180, 320);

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

    [Fact]
    public void AWindowManagersDriftIsMeasuredOnceSettledAndNotKept()
    {
        var drift = new Point(1, 20);
        var keeper = new PlacementKeeper(new WindowPlacement(new Rectangle(100, 50, 540, 960), false));

        keeper.Follow(new Rectangle(0, 0, 540, 960), isFullScreen: false);
        Assert.Equal(new Rectangle(100, 50, 540, 960), keeper.Placement.Bounds);

        for (int frame = 0; frame < PlacementKeeper.SettlingFrames * 2; frame++)
            keeper.Follow(new Rectangle(0, 0, 1920, 1080), isFullScreen: true);
        Assert.Equal(new WindowPlacement(new Rectangle(100, 50, 540, 960), true), keeper.Placement);

        for (int frame = 1; frame < PlacementKeeper.SettlingFrames; frame++)
            keeper.Follow(new Rectangle(new Point(100, 50) + drift, new Point(540, 960)), isFullScreen: false);
        keeper.Follow(new Rectangle(new Point(700, 30) + drift, new Point(400, 700)), isFullScreen: false);
        Assert.Equal(new WindowPlacement(new Rectangle(700, 30, 400, 700), false), keeper.Placement);
    }
}
