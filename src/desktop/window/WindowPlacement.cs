using Microsoft.Xna.Framework;

namespace Zorbit.Desktop;

/// <summary>Where the window stood, in desktop pixels, when it was not filling the screen; and whether it was.</summary>
public sealed record WindowPlacement(Rectangle Bounds, bool IsFullScreen)
{
    public static WindowPlacement Centred(Point size, Rectangle screen) =>
        new(new Rectangle(screen.Center - new Point(size.X / 2, size.Y / 2), size), false);

    /// <summary>
    /// The same place on the screen it overlaps most, moved and shrunk until it lies wholly on it. A window on no screen that is
    /// present goes to the middle of the first.
    /// </summary>
    public WindowPlacement OntoScreens(IReadOnlyList<Rectangle> screens, Point smallest)
    {
        if (screens.Count == 0)
            return this;
        var screen = screens.MaxBy(Overlap);
        var size = new Point(
            Math.Clamp(Bounds.Width, Math.Min(smallest.X, screen.Width), screen.Width),
            Math.Clamp(Bounds.Height, Math.Min(smallest.Y, screen.Height), screen.Height));
        if (Overlap(screen) == 0)
            return Centred(size, screen) with { IsFullScreen = IsFullScreen };
        var place = new Point(
            Math.Clamp(Bounds.X, screen.X, screen.Right - size.X), Math.Clamp(Bounds.Y, screen.Y, screen.Bottom - size.Y));
        return this with { Bounds = new Rectangle(place, size) };

        long Overlap(Rectangle screen)
        {
            var shared = Rectangle.Intersect(Bounds, screen);
            return (long)shared.Width * shared.Height;
        }
    }
}
