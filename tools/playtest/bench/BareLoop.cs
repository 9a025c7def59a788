/*
 * Draws a fixed, light load straight to the graphics device, for the game's frame times to be
 * measured against. It neither waits nor times: its caller paces ShowFrame and takes the time
 * around it. Dispose frees the batch and the two textures but leaves the device, which belongs to
 * the caller.
 */
using Microsoft.Xna.Framework.Graphics;
using Zorbit.Desktop;
using Viewport = Zorbit.Platform.Viewport;
using Xna = Microsoft.Xna.Framework;

namespace Zorbit.Playtest;

/// <summary>The yardstick: a background and 100 moving sprites, drawn by the window library alone, with no engine.</summary>
public sealed class BareLoop(GraphicsDevice device) : IDisposable
{
    private const int SpriteCount = 100;
    private const int SpritePixels = 64;

    private readonly SpriteBatch batch = new(device);
    private readonly Texture2D background = Load(device, "backdrop_battle0", Viewport.PixelWidth, Viewport.PixelHeight);
    private readonly Texture2D sprite = Load(device, "creatures/1", SpritePixels, SpritePixels);
    private int frame;

    public void ShowFrame()
    {
        // Moving the count on first shifts the sprites in each frame. The background must be drawn
        // before them, or it would cover them.
        frame++;
        device.Clear(Xna.Color.Black);
        batch.Begin();
        batch.Draw(background, Xna.Vector2.Zero, Xna.Color.White);
        for (int i = 0; i < SpriteCount; i++)
            batch.Draw(sprite, PlaceOf(i), Xna.Color.White);
        batch.End();
        device.Present();
    }

    public void Dispose()
    {
        batch.Dispose();
        background.Dispose();
        sprite.Dispose();
    }

    private static Texture2D Load(GraphicsDevice device, string name, int width, int height)
    {
        var texture = new Texture2D(device, width, height);
        texture.SetData(Rasteriser.Draw(Sprites.Find(name)!, width, height).Pixels);
        return texture;
    }

    /// <summary>
    /// The factors scatter the sprites and the frame count moves them: sprite 1 in frame 10 is at
    /// 104, 224 before wrapping. The remainder is taken of the window less one sprite, so that none
    /// sticks out over an edge.
    /// </summary>
    private Xna.Vector2 PlaceOf(int index) => new(
        (index * 97 + frame * 0.7f) % (Viewport.PixelWidth - SpritePixels),
        (index * 211 + frame * 1.3f) % (Viewport.PixelHeight - SpritePixels));
}
