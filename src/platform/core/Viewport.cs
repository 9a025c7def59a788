namespace Zorbit.Platform;

/// <summary>The fixed camera: 9 by 16 units around the origin, seen as 540 by 960 pixels, y up, at any window size.</summary>
public static class Viewport
{
    public const float Width = 9;
    public const float Height = 16;
    public const int PixelWidth = 540;
    public const int PixelHeight = 960;
    public const float PixelsPerUnit = PixelWidth / Width;

    /// <summary>Where depths "in front of the camera" are measured from. Nothing is culled by depth.</summary>
    public const float CameraZ = -10;

    public static Vector2 Size => new(Width, Height);

    public static Rect World => Rect.Around(Vector2.Zero, Size);

    public static Vector2 ToWorld(Vector2 pixel) => pixel / PixelsPerUnit - Size / 2;

    public static Vector2 ToPixel(Vector2 world) => (world + Size / 2) * PixelsPerUnit;
}
