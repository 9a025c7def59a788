/*
 * Collects a frame's quads, then draws them in as few device calls as their order allows. Begin
 * must come first, since its letterbox turns world units into window pixels for the whole frame.
 * Add trims each quad and queues four vertices with the batch that the planner picks, and nothing
 * reaches the device yet. End sorts the queue by batch, copies vertices into a fixed array and
 * sends a call whenever the batch changes or the array is full.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Viewport = Zorbit.Platform.Viewport;
using Xna = Microsoft.Xna.Framework;

namespace Zorbit.Desktop;

/// <summary>Sends a frame's quads to the device in few calls and with little to fill, since it may be a software one.</summary>
internal sealed class QuadBatch(GraphicsDevice device) : IDisposable
{
    /// <summary>
    /// Bounded by the 16-bit indices: 2048 quads have 8192 vertices, so the highest index is 8191,
    /// and a short ends at 32767.
    /// </summary>
    private const int QuadsPerCall = 2048;

    /// <summary>Square world units. On less, filling without a filter saves less than a call of its own costs.</summary>
    private const float LeastUnfilteredArea = 20;

    /// <summary>Square world units. On less, the extra triangles cost more than the clear pixels that they leave out.</summary>
    private const float LeastAreaInPieces = 2;

    /// <summary>Square world units. A fringe would make so small a picture look fat and square.</summary>
    private const float LargestSpeck = 0.25f;

    /// <summary>
    /// In window pixels.
    /// </summary>
    private const float PixelTolerance = 0.01f;

    private static readonly short[] indices = NewIndices();

    private readonly VertexPositionColorTexture[] outgoing = new VertexPositionColorTexture[4 * QuadsPerCall];
    private readonly List<VertexPositionColorTexture> vertices = [];
    /// <summary>
    /// Each entry holds the batch in its high 32 bits and the quad's first vertex in the low 32, so
    /// a plain sort groups batches and keeps back-to-front order within each. Batch 2 at vertex 8
    /// is 8589934600.
    /// </summary>
    private readonly List<long> drawingOrder = [];
    private readonly BatchPlanner<State> planner = new();
    private readonly SpriteEffect effect = new(device);
    private readonly RasterizerState clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private Letterbox box;

    public void Begin(Letterbox letterbox)
    {
        box = letterbox;
        vertices.Clear();
        drawingOrder.Clear();
        planner.Clear();
    }

    /// <summary>Quads come from back to front.</summary>
    public void Add(in Quad quad, TextureRegion region)
    {
        // Slanted pieces would leave cracks between them.
        if (quad.World.IsUpright && quad.Source == Corners.UnitSquare && quad.World.Bounds.Area >= LeastAreaInPieces)
        {
            foreach (Rect piece in region.Footprint.Pieces)
                AddPart(quad, region, piece);
        }
        else
        {
            AddPart(quad, region, region.Footprint.Visible);
        }
    }

    public void End()
    {
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipped;
        // Applied once for the frame; between calls, Send changes only the scissor, sampler,
        // blending and texture.
        effect.CurrentTechnique.Passes[0].Apply();
        drawingOrder.Sort();
        var (count, current) = (0, 0);
        foreach (long turn in drawingOrder)
        {
            var (batch, firstVertex) = ((int)(turn >> 32), (int)turn);
            // The first quad placed opens batch 0, so the sorted list starts there and no empty
            // call is sent. A batch of 5000 quads goes out as 2048, 2048 and 904.
            if (batch != current || count == QuadsPerCall)
            {
                Send(planner.StateOf(current), count);
                (count, current) = (0, batch);
            }
            CollectionsMarshal.AsSpan(vertices).Slice(firstVertex, 4).CopyTo(outgoing.AsSpan(4 * count++));
        }
        // A frame without quads has no batch 0 whose state could be looked up.
        if (count > 0)
            Send(planner.StateOf(current), count);
        // Ends the scissor test, so that the last batch's clip does not cut what is drawn next.
        device.RasterizerState = RasterizerState.CullNone;
    }

    public void Dispose()
    {
        effect.Dispose();
        clipped.Dispose();
    }

    /// <summary>
    /// Two triangles for each quad, A-B-C and A-C-D. Index 7 is in quad 1 at corner 1, which gives
    /// vertex 1 * 4 + 1 = 5.
    /// </summary>
    private static short[] NewIndices()
    {
        ReadOnlySpan<short> corners = [0, 1, 2, 0, 2, 3];
        var all = new short[corners.Length * QuadsPerCall];
        for (int i = 0; i < all.Length; i++)
            all[i] = (short)(i / corners.Length * 4 + corners[i % corners.Length]);
        return all;
    }

    private void AddPart(Quad quad, TextureRegion region, Rect part)
    {
        // Measured before trimming, which may shrink a larger picture below the limit.
        bool isSpeck = quad.Source == Corners.UnitSquare && quad.World.Bounds.Area < LargestSpeck;
        if (!QuadShapes.TryTrim(ref quad, part))
            return;
        Queue(quad, region, fadesOut: false);
        if (isSpeck || quad.World.IsUpright)
            return;
        // FringeOf looks only at the side from A to B, so the quad is turned by one corner each
        // time. The fringe is one window pixel wide.
        for (int side = 0; side < 4; side++)
        {
            if (QuadShapes.FringeOf(quad, part, 1 / box.PixelsPerUnit) is { } fringe)
                Queue(fringe, region, fadesOut: true);
            quad = quad with { World = quad.World.FromNextCorner, Source = quad.Source.FromNextCorner };
        }
    }

    private void Queue(in Quad quad, TextureRegion region, bool fadesOut)
    {
        Rect bounds = quad.World.Bounds;
        bool isUnfiltered = bounds.Area >= LeastUnfilteredArea && NeedsNoFilter(quad, region);
        bool isUnblended = isUnfiltered && region.Footprint.IsOpaque && quad.Paint is { Color.A: 1, IsAdditive: false };
        // A clip that cuts nothing off is replaced by the whole view, so that quads differing only
        // in such clips can share a batch.
        var state = new State(region.Texture, quad.Clip.Contains(bounds) ? Viewport.World : quad.Clip, isUnfiltered, isUnblended);
        // The vertex count is read before the four are added, and so is the index of the first.
        drawingOrder.Add((long)planner.Place(state, bounds) << 32 | (uint)vertices.Count);

        // With premultiplied blending, a colour that has no alpha adds to what is behind it.
        var (r, g, b, a) = quad.Paint.Color;
        var color = new Xna.Color(r * a, g * a, b * a, quad.Paint.IsAdditive ? 0 : a);
        // All zero is fully clear when premultiplied. C and D are the fringe's outer corners.
        var farColor = fadesOut ? default : color;
        vertices.Add(Vertex(quad.World.A, color, region.Locate(quad.Source.A)));
        vertices.Add(Vertex(quad.World.B, color, region.Locate(quad.Source.B)));
        vertices.Add(Vertex(quad.World.C, farColor, region.Locate(quad.Source.C)));
        vertices.Add(Vertex(quad.World.D, farColor, region.Locate(quad.Source.D)));
    }

    /// <summary>A filter changes nothing in a flat colour, nor in a picture that lies on the window pixel for pixel.</summary>
    private bool NeedsNoFilter(in Quad quad, TextureRegion region)
    {
        // Shrunk by a hundredth, so that rounding does not push a quad that just fills the flat
        // part outside it.
        if (region.Footprint.Flat.Contains(Rect.Around(quad.Source.Bounds.Center, quad.Source.Bounds.Size * 0.99f)))
            return true;
        // The offset is a corner's window position less its position in the picture's pixels. If
        // it is whole and equal at opposite corners, pixels match one to one: 64 pixels shown from
        // 100 to 164 give 100 at both, but shown from 100 to 228 they give 100 and 164.
        Vector2 offset = OffsetAt(quad.World.A, quad.Source.A);
        return quad.World.IsUpright
            && Vector2.Distance(offset, Vector2.Round(offset)) < PixelTolerance
            && Vector2.Distance(offset, OffsetAt(quad.World.C, quad.Source.C)) < PixelTolerance;

        Vector2 OffsetAt(Vector2 world, Vector2 source) =>
            box.ToWindow(world) - new Vector2(source.X, 1 - source.Y) * region.Pixels;
    }

    private VertexPositionColorTexture Vertex(Vector2 world, Xna.Color color, Vector2 source) =>
        new(box.ToWindow(world).WithZ(0), color, source);

    private void Send(State state, int quadCount)
    {
        // World y runs up and window y down, so the top left comes from Max.Y. Corners are rounded
        // before subtracting, so that clips which touch share an edge.
        Vector2 topLeft = Vector2.Round(box.ToWindow(new Vector2(state.Clip.Min.X, state.Clip.Max.Y)));
        Vector2 size = Vector2.Round(box.ToWindow(new Vector2(state.Clip.Max.X, state.Clip.Min.Y))) - topLeft;
        device.ScissorRectangle = new Xna.Rectangle((int)topLeft.X, (int)topLeft.Y, (int)size.X, (int)size.Y);
        device.SamplerStates[0] = state.IsUnfiltered ? SamplerState.PointClamp : SamplerState.LinearClamp;
        device.BlendState = state.IsUnblended ? BlendState.Opaque : BlendState.AlphaBlend;
        device.Textures[0] = state.Texture;
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, outgoing, 0, 4 * quadCount, indices, 0, 2 * quadCount);
    }

    /// <summary>
    /// Quads share a batch only if all of these are equal, since each one sets device state in
    /// Send.
    /// </summary>
    private readonly record struct State(Texture2D Texture, Rect Clip, bool IsUnfiltered, bool IsUnblended);
}
