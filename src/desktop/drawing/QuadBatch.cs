using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Zorbit.Desktop;

/// <summary>Sends quads to the device, in one call for each run that shares a texture and a clip.</summary>
internal sealed class QuadBatch(GraphicsDevice device) : IDisposable
{
    private const int Capacity = 2048;

    private static readonly short[] indices =
        [.. Enumerable.Range(0, Capacity).SelectMany(quad => new[] { 0, 1, 2, 0, 2, 3 }.Select(corner => (short)(4 * quad + corner)))];

    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[4 * Capacity];
    private readonly SpriteEffect effect = new(device);
    private readonly RasterizerState clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private Letterbox box;
    private Texture2D? texture;
    private Rect clip;
    private int count;

    public void Begin(Letterbox letterbox)
    {
        box = letterbox;
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        device.RasterizerState = clipped;
        effect.CurrentTechnique.Passes[0].Apply();
    }

    public void Add(in Quad quad, TextureRegion region)
    {
        if (region.Texture != texture || quad.Clip != clip || count == Capacity)
            Flush();
        (texture, clip) = (region.Texture, quad.Clip);

        // With premultiplied blending, a colour that has no alpha adds to what is behind it.
        var (r, g, b, a) = quad.Paint.Color;
        var color = new Xna.Color(r * a, g * a, b * a, quad.Paint.IsAdditive ? 0 : a);
        var corners = vertices.AsSpan(4 * count++, 4);
        corners[0] = Vertex(quad.World.A, color, region.Locate(quad.Source.A));
        corners[1] = Vertex(quad.World.B, color, region.Locate(quad.Source.B));
        corners[2] = Vertex(quad.World.C, color, region.Locate(quad.Source.C));
        corners[3] = Vertex(quad.World.D, color, region.Locate(quad.Source.D));
    }

    public void End()
    {
        Flush();
        device.RasterizerState = RasterizerState.CullNone;
    }

    public void Dispose()
    {
        effect.Dispose();
        clipped.Dispose();
    }

    private VertexPositionColorTexture Vertex(Vector2 world, Xna.Color color, Vector2 source) => new(box.ToWindow(world).WithZ(0), color, source);

    private void Flush()
    {
        if (count == 0)
            return;
        Vector2 topLeft = Vector2.Round(box.ToWindow(new Vector2(clip.Min.X, clip.Max.Y)));
        Vector2 size = Vector2.Round(box.ToWindow(new Vector2(clip.Max.X, clip.Min.Y))) - topLeft;
        device.ScissorRectangle = new Xna.Rectangle((int)topLeft.X, (int)topLeft.Y, (int)size.X, (int)size.Y);
        device.Textures[0] = texture;
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, 4 * count, indices, 0, 2 * count);
        count = 0;
    }
}
