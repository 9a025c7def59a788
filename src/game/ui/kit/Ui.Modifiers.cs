// Each returns what it was given, so that a piece is described in one expression.
public static partial class Ui
{
    public static SceneObject At(this SceneObject item, float x, float y, float z = 0)
    {
        item.LocalPosition = new Vector3(x, y, z);
        return item;
    }

    public static SceneObject At(this SceneObject item, Vector2 place) => item.At(place.X, place.Y);

    /// <summary>Sets the local depth alone; smaller is nearer.</summary>
    public static SceneObject AtDepth(this SceneObject item, float z) => item.At(item.LocalPosition.X, item.LocalPosition.Y, z);

    public static SceneObject Scaled(this SceneObject item, float scale)
    {
        item.LocalScale = new Vector3(scale, scale, 1);
        return item;
    }

    public static SceneObject Tilted(this SceneObject item, float degrees)
    {
        item.LocalRotation = degrees;
        return item;
    }

    public static SceneObject Hidden(this SceneObject item)
    {
        item.SetActive(false);
        return item;
    }

    public static SceneObject Named(this SceneObject item, string name)
    {
        item.Name = name;
        return item;
    }

    /// <summary>Says how much room it takes in a row, a column or a button, whatever it shows.</summary>
    public static SceneObject Sized(this SceneObject item, float width, float height)
    {
        var area = item.Find<LayoutArea>() ?? item.Add(new LayoutArea(default));
        area.Reshape(Rect.Around(Vector2.Zero, new Vector2(width, height)));
        return item;
    }

    /// <summary>Adds a component that nothing needs to refer to, such as an idle motion.</summary>
    public static SceneObject Having(this SceneObject item, SceneComponent component) => item.Add(component).Object;

    public static T At<T>(this T item, float x, float y, float z = 0) where T : SceneComponent =>
        Same(item, item.Object.At(x, y, z));

    public static T At<T>(this T item, Vector2 place) where T : SceneComponent => Same(item, item.Object.At(place));

    public static T AtDepth<T>(this T item, float z) where T : SceneComponent => Same(item, item.Object.AtDepth(z));

    public static T Scaled<T>(this T item, float scale) where T : SceneComponent => Same(item, item.Object.Scaled(scale));

    public static T Tilted<T>(this T item, float degrees) where T : SceneComponent => Same(item, item.Object.Tilted(degrees));

    public static T Hidden<T>(this T item) where T : SceneComponent => Same(item, item.Object.Hidden());

    public static T Named<T>(this T item, string name) where T : SceneComponent => Same(item, item.Object.Named(name));

    public static T Sized<T>(this T item, float width, float height) where T : SceneComponent =>
        Same(item, item.Object.Sized(width, height));

    public static T Having<T>(this T item, SceneComponent component) where T : SceneComponent =>
        Same(item, item.Object.Having(component));

    public static T With<T>(this T item, params ReadOnlySpan<SceneObject> children) where T : SceneComponent =>
        Same(item, item.Object.With(children));

    public static void SetActive(this SceneComponent item, bool isActive) => item.Object.SetActive(isActive);

    public static T Colored<T>(this T visual, Color color) where T : Visual
    {
        visual.Color = color;
        return visual;
    }

    /// <summary>Keeps a text to a box by shrinking it. With no height given, the box is one line high.</summary>
    public static TextView Within(this TextView text, float width, float? height = null)
    {
        (text.MaxWidth, text.MaxHeight) = (width, height ?? float.PositiveInfinity);
        var size = new Vector2(width, height ?? text.FontSize * 1.25f);
        text.Sized(0, 0).Object.Get<LayoutArea>().Reshape(new Rect(-text.Pivot * size, (Vector2.One - text.Pivot) * size));
        return text;
    }

    /// <summary>
    /// Texts that stand side by side read at one size: the largest at which each fits its box, up to
    /// <paramref name="fontSize"/>. Call it whenever one of them changes.
    /// </summary>
    public static void AtOneSize(float fontSize, params ReadOnlySpan<TextView> row)
    {
        float shared = fontSize;
        foreach (var text in row)
        {
            text.FontSize = fontSize;
            if (text.Object.IsActiveInScene && text.CharacterCount > 0)
                shared = MathF.Min(shared, text.FittedFontSize);
        }
        foreach (var text in row)
            text.FontSize = shared;
    }

    public static TextView Wrapped(this TextView text, float width, float height)
    {
        text.Wraps = true;
        return text.Within(width, height);
    }

    public static TextView InCapitals(this TextView text)
    {
        text.IsUpperCase = true;
        return text;
    }

    /// <summary>The text starts at its object's position.</summary>
    public static TextView AlignedLeft(this TextView text) => text.Pivoted(new Vector2(0, text.Pivot.Y));

    public static TextView AlignedRight(this TextView text) => text.Pivoted(new Vector2(1, text.Pivot.Y));

    /// <summary>The text hangs from its object's position, and more lines go further down.</summary>
    public static TextView Hanging(this TextView text) => text.Pivoted(new Vector2(text.Pivot.X, 1));

    private static TextView Pivoted(this TextView text, Vector2 pivot)
    {
        text.Pivot = pivot;
        if (text.Object.Find<LayoutArea>() is { } area)
            area.Reshape(new Rect(-pivot * area.Bounds.Size, (Vector2.One - pivot) * area.Bounds.Size));
        return text;
    }

    private static T Same<T>(T component, SceneObject _) => component;
}
