namespace Glyphon;

/// <summary>One stroke of a drawing.</summary>
public sealed class GestureLine
{
    public List<Vector2> points = [];
}
