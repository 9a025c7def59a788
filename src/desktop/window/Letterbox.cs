/*
 * Fits the picture into a window with one scale for both axes, and maps window pixels to reference
 * pixels and world points to window pixels.
 */
namespace Zorbit.Desktop;

/// <summary>The largest portrait picture that fits a window, in the window's pixels, y down.</summary>
public readonly record struct Letterbox(int Left, int Top, int Width, int Height)
{
    public float PixelsPerUnit => Height / Viewport.Height;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        float scale = MathF.Min(windowWidth / Viewport.Width, windowHeight / Viewport.Height);
        // At least one pixel, so that a window of no size cannot make ToReference divide by zero.
        int width = Math.Max(1, Maths.RoundToInt(scale * Viewport.Width));
        int height = Math.Max(1, Maths.RoundToInt(scale * Viewport.Height));
        // An odd spare pixel goes right or below: 5 spare columns leave 2 on the left and 3 on the
        // right.
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public Vector2 ToReference(Vector2 windowPixel) =>
        new((windowPixel.X - Left) / Width * Viewport.PixelWidth, (1 - (windowPixel.Y - Top) / Height) * Viewport.PixelHeight);

    public Vector2 ToWindow(Vector2 world) =>
        new(Left + (0.5f + world.X / Viewport.Width) * Width, Top + (0.5f - world.Y / Viewport.Height) * Height);
}
