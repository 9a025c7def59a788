/*
 * Flattens the strokes of a drawing into two parallel lists, in which one index gives a point's
 * position and its stroke's number. The constructor fills both, and PointCloudRecognizer reads
 * them by index to build its normalised cloud.
 */
namespace Zorbit.Platform;

/// <summary>One way of drawing a gesture, in any number of strokes.</summary>
public sealed class PointCloudGestureTemplate
{
    private readonly List<int> strokeIds = [];
    private readonly List<Vector2> positions = [];

    public PointCloudGestureTemplate(string name, int inGameGestureId, IReadOnlyList<IReadOnlyList<Vector2>> strokes)
    {
        (Name, InGameGestureId, strokeCount) = (name, inGameGestureId, strokes.Count);
        foreach (var (id, stroke) in strokes.Index())
        {
            positions.AddRange(stroke);
            // Strokes of 3 and 2 points give the ids 0, 0, 0, 1, 1.
            strokeIds.AddRange(Enumerable.Repeat(id, stroke.Count));
        }
        size = Rect.Enclosing(positions).Size;
    }

    public string Name { get; }

    public int InGameGestureId { get; }

    public int strokeCount { get; }

    public Vector2 size { get; }

    public int PointCount => positions.Count;

    public Vector2 GetPosition(int index) => positions[index];

    public int GetStrokeId(int index) => strokeIds[index];
}
