/// <summary>Slides a row of symbols in from the side of the screen, but never so far that it leaves its creature.</summary>
public sealed class SymbolRowKeeper : SceneComponent
{
    private const float Margin = 0.1f;

    /// <summary>How much of the row's end stays beyond the middle of the creature.</summary>
    private const float LeastOverhang = 0.4f;

    /// <summary>How fast the row is let go as its creature leaves the screen, where it cannot be hit.</summary>
    private const float ReleaseRate = 2;

    /// <summary>As wide as the row.</summary>
    public required SpriteView plate;

    protected override void OnLateFrame()
    {
        float halfWidth = plate.Object.LocalScale.X / 2;
        float creatureX = Object.Parent!.Position.X;
        float pastEdge = MathF.Abs(creatureX) - Viewport.Width / 2;
        float needed = pastEdge + halfWidth + Margin;
        float allowed = halfWidth - LeastOverhang - MathF.Max(0, pastEdge) * ReleaseRate;
        float shift = MathF.Max(0, MathF.Min(needed, allowed));
        Object.LocalPosition = Object.LocalPosition.WithX(-MathF.Sign(creatureX) * shift);
    }
}
