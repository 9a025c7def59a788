using Microsoft.Xna.Framework;

namespace Zorbit.Desktop;

/// <summary>
/// Follows where the window goes after it was put in its place. Some window managers set a window a frame's width away from
/// where it was asked to go, and report it there. Once the window has settled that drift is measured, and taken off the place
/// that is kept, so that the window opens where it was and does not creep from one launch to the next.
/// </summary>
public sealed class PlacementKeeper(WindowPlacement placed)
{
    public const int SettlingFrames = 30;

    private readonly Point asked = placed.Bounds.Location;
    private Point drift;
    private int framesToSettle = SettlingFrames;

    public WindowPlacement Placement { get; private set; } = placed;

    /// <summary>Called each frame with the window's bounds and shape as the system reports them.</summary>
    public void Follow(Rectangle reported, WindowShape shape)
    {
        // Maximised or filling the screen, the window returns to where it was, and the frames spent so do not count.
        if (shape == WindowShape.FullScreen)
        {
            Placement = Placement with { IsFullScreen = true };
            return;
        }
        if (shape == WindowShape.Maximised)
        {
            Placement = Placement with { IsFullScreen = false, IsMaximised = true };
            return;
        }
        if (framesToSettle > 0 && --framesToSettle == 0)
            drift = reported.Location - asked;
        var place = framesToSettle > 0 ? asked : reported.Location - drift;
        Placement = new WindowPlacement(new Rectangle(place, reported.Size), IsFullScreen: false, IsMaximised: false);
    }
}
