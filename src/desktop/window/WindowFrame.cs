using Microsoft.Xna.Framework;

namespace Zorbit.Desktop;

/// <summary>How far a window manager's frame (its title bar and edges) reaches beyond the game area, in pixels on each side.</summary>
public readonly record struct WindowFrame(int Left, int Top, int Right, int Bottom)
{
    public Rectangle Around(Rectangle area) =>
        new(area.X - Left, area.Y - Top, area.Width + Left + Right, area.Height + Top + Bottom);

    public Rectangle Within(Rectangle outside) =>
        new(outside.X + Left, outside.Y + Top, outside.Width - Left - Right, outside.Height - Top - Bottom);
}
