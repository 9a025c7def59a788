// Rows and columns are arranged once, when they are built. Give text that changes later a box (Within, Wrapped, Sized).
public static partial class Ui
{
    public static SceneObject Row(params ReadOnlySpan<SceneObject> items) => Row(Theme.Gap, items);

    public static SceneObject Row(float gap, params ReadOnlySpan<SceneObject> items) => LineUp(Vector2.UnitX, gap, items);

    public static SceneObject Column(params ReadOnlySpan<SceneObject> items) => Column(Theme.Gap, items);

    public static SceneObject Column(float gap, params ReadOnlySpan<SceneObject> items) => LineUp(-Vector2.UnitY, gap, items);

    /// <summary>Rows of so many columns; a short last row is centred.</summary>
    public static SceneObject Grid(int columns, float gap, IEnumerable<SceneObject> items) =>
        Column(gap, [.. items.Chunk(columns).Select(row => Row(gap, row))]);

    public static SceneObject Space(float width, float height) => new SceneObject("space").Sized(width, height);

    /// <summary>What an object takes up in its own space: its layout area, else its picture, else all its children.</summary>
    public static Rect BoundsOf(SceneObject item) =>
        item.Find<LayoutArea>()?.Bounds ?? item.Find<Visual>()?.Bounds ?? item.Find<TouchItem>()?.Bounds
        ?? item.Children.Select(BoundsInParent).DefaultIfEmpty().Aggregate((all, next) => all.Union(next));

    public static Vector2 SizeOf(SceneObject item) => BoundsInParent(item).Size;

    private static Rect BoundsInParent(SceneObject item) => BoundsOf(item).Transformed(
        Matrix3x2.CreateScale(item.LocalScale.XY()) * Matrix3x2.CreateTranslation(item.LocalPosition.XY()));

    private static SceneObject LineUp(Vector2 direction, float gap, ReadOnlySpan<SceneObject> items)
    {
        Vector2 along = Vector2.Abs(direction);
        Vector2 total = along * gap * Math.Max(0, items.Length - 1);
        foreach (var item in items)
            total = Vector2.Max(total + along * SizeOf(item), SizeOf(item));

        Vector2 edge = -direction * total / 2;
        foreach (var item in items)
        {
            Rect bounds = BoundsInParent(item);
            item.LocalPosition += (edge + direction * bounds.Size / 2 - bounds.Center).WithZ(0);
            edge += direction * (bounds.Size + new Vector2(gap));
        }
        return Group(items).Sized(total.X, total.Y);
    }
}
