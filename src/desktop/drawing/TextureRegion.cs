using Microsoft.Xna.Framework.Graphics;

namespace Zorbit.Desktop;

/// <summary>Where a picture lies in a texture, in texture coordinates, and how many pixels it has.</summary>
internal sealed record TextureRegion(Texture2D Texture, Vector2 TopLeft, Vector2 Size, Vector2 Pixels, Footprint Footprint)
{
    /// <summary>A point of the picture's unit square, y up, as a texture coordinate.</summary>
    public Vector2 Locate(Vector2 source) => TopLeft + Size * new Vector2(source.X, 1 - source.Y);
}
