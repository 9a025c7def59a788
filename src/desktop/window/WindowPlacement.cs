using Microsoft.Xna.Framework;

namespace Zorbit.Desktop;

/// <summary>
/// Where the game area stood, in desktop pixels, when the window was neither maximised nor filling the screen; and whether it
/// was either, so that it can return to that place when it is no longer.
/// </summary>
public sealed record WindowPlacement(Rectangle Bounds, bool IsFullScreen, bool IsMaximised = false)
{
    public static WindowPlacement Centred(Point size, Rectangle screen) =>
        new(new Rectangle(screen.Center - new Point(size.X / 2, size.Y / 2), size), false);

    /// <summary>
    /// The same place on the screen it overlaps most, moved and shrunk until the window, its frame included, lies wholly on
    /// it. A window on no screen that is present goes to the middle of the first.
    /// </summary>
    public WindowPlacement OntoScreens(IReadOnlyList<Rectangle> screens, Point smallest, WindowFrame frame = default)
    {
        if (screens.Count == 0)
            return this;
        var outside = frame.Around(Bounds);
        var screen = screens.MaxBy(Overlap);
        var room = frame.Within(screen);
        var size = new Point(
            Math.Clamp(Bounds.Width, Math.Min(smallest.X, room.Width), Math.Max(0, room.Width)),
            Math.Clamp(Bounds.Height, Math.Min(smallest.Y, room.Height), Math.Max(0, room.Height)));
        if (Overlap(screen) == 0)
            return this with { Bounds = new Rectangle(room.Center - new Point(size.X / 2, size.Y / 2), size) };
        var place = new Point(
            Math.Clamp(Bounds.X, room.X, room.Right - size.X), Math.Clamp(Bounds.Y, room.Y, room.Bottom - size.Y));
        return this with { Bounds = new Rectangle(place, size) };

        long Overlap(Rectangle screen)
        {
            var shared = Rectangle.Intersect(outside, screen);
            return (long)shared.Width * shared.Height;
        }
    }
}
