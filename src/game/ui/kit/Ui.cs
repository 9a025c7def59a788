/// <summary>The kit that every screen is laid out with. Each piece is a dormant object, centred on its origin.</summary>
public static partial class Ui
{
    public const float PanelWidth = 7.8f;

    private const float PanelPadding = 0.55f;
    public const float RibbonHeight = 1.3f;
    private const float RibbonTextRise = 0.16f;
    private const float RibbonTails = 2.3f;

    /// <summary>An object that only holds its children. With none, it marks a place.</summary>
    public static SceneObject Group(params ReadOnlySpan<SceneObject> children) => new SceneObject().With(children);

    /// <summary>A picture at its own size.</summary>
    public static SpriteView Image(string? sprite) => new SceneObject(sprite ?? "").Add(new SpriteView(sprite));

    /// <summary>A picture stretched to a size, by its slices if it has any.</summary>
    public static SpriteView Image(string sprite, float width, float height)
    {
        var image = Image(sprite);
        image.Size = new Vector2(width, height);
        return image;
    }

    /// <summary>A square that shows any picture as large as fits.</summary>
    public static SpriteView Icon(string? sprite, float size)
    {
        var icon = Image(sprite);
        icon.FitBox = new Vector2(size);
        return icon.Sized(size, size);
    }

    /// <summary>A picture that fills the screen.</summary>
    public static SpriteView Backdrop(string sprite) => Image(sprite, Viewport.Width, Viewport.Height);

    /// <summary>Dims the screen and takes every tap that misses what is in front of it.</summary>
    public static TouchItem Shade(Color? color = null) => Backdrop("solid").Colored(color ?? Theme.Shade).Tappable();

    /// <summary>Dark text for cream.</summary>
    public static TextView Label(string text = "", float size = Theme.BodyText) =>
        new SceneObject("label").Add(new TextView { Text = text, FontSize = size, Color = Theme.Ink });

    /// <summary>White outlined text, which reads on anything.</summary>
    public static TextView Heading(string text = "", float size = Theme.TitleText) => new SceneObject("heading").Add(
        new TextView
        {
            Text = text,
            FontSize = size,
            Font = Font.ExtraBold,
            OutlineWidth = Theme.Outline,
            OutlineColor = Theme.Plum,
        });

    /// <summary>Dark text that wraps inside a box, and shrinks if it must.</summary>
    public static TextView Paragraph(string text, float width, float height, float size = Theme.BodyText) =>
        Label(text, size).Wrapped(width, height);

    public static SceneObject Ribbon(string title, float width = 6.4f, Tone tone = Tone.Red) =>
        Ribbon(Heading(title), width, tone);

    public static SceneObject Ribbon(TextView title, float width = 6.4f, Tone tone = Tone.Red) =>
        Image(tone == Tone.Red ? "ribbon" : Toned("ribbon", tone), width, RibbonHeight).Object
            .With(title.Within(width - RibbonTails).At(0, RibbonTextRise));

    /// <summary>A cream panel as tall as its rows. It keeps taps from the shade behind it.</summary>
    public static SceneObject Panel(params ReadOnlySpan<SceneObject> rows) => Panel(PanelWidth, rows);

    public static SceneObject Panel(float width, params ReadOnlySpan<SceneObject> rows)
    {
        var column = Column(rows);
        return Image("panel", width, SizeOf(column).Y + 2 * PanelPadding).Tappable().Object.With(column.At(0, 0.04f));
    }

    /// <summary>A panel with a ribbon across its top edge.</summary>
    public static SceneObject TitledPanel(SceneObject ribbon, params ReadOnlySpan<SceneObject> rows)
    {
        var panel = Panel([Space(0, 0.05f), .. rows]);
        return panel.With(ribbon.At(0, SizeOf(panel).Y / 2 - 0.05f));
    }

    /// <summary>A sunken well that sets its content apart on a panel.</summary>
    public static SceneObject Inset(float width, float height, params ReadOnlySpan<SceneObject> content) =>
        Image("panel_inset", width, height).Object.With(content);

    public static SceneObject Card(float width, float height, params ReadOnlySpan<SceneObject> content) =>
        Image("card", width, height).Object.With(content);

    /// <summary>A dark capsule for a number or a short word.</summary>
    public static SceneObject Pill(float width, float height, params ReadOnlySpan<SceneObject> content) =>
        Image("pill_dark", width, height).Object.With(content);

    public static BarView Bar(float width, float height, Color color)
    {
        var trough = Image("bar_frame", width, height);
        var filling = Image("bar_fill", width, height).Colored(color).At(-width / 2, 0);
        filling.Pivot = new Vector2(0, 0.5f);
        return trough.Object.With(filling).Add(new BarView { Trough = trough, Filling = filling, Value = 1 });
    }

    public static ParticleEmitter Particles(ParticleStyle style) => new SceneObject(style.Sprite).Add(new ParticleEmitter(style));

    /// <summary>A clipped window whose content hangs from its top edge, or stands on its bottom edge if it scrolls up.</summary>
    public static ScrollArea Scroll(float width, float height, ScrollAxis axis = ScrollAxis.Down) =>
        Scroll(width, height, axis, restingStep: 0);

    /// <summary>A window as tall as so many rows, which comes to rest with whole rows in it and none cut by its edges.</summary>
    public static ScrollArea RowScroll(float width, float rowHeight, int rows) =>
        Scroll(width, rowHeight * rows, ScrollAxis.Down, restingStep: rowHeight);

    private static ScrollArea Scroll(float width, float height, ScrollAxis axis, float restingStep)
    {
        var content = new SceneObject("content").At(0, axis == ScrollAxis.Up ? -height / 2 : height / 2);
        var window = new SceneObject("scroll").Sized(width, height).With(content);
        window.Add(new ClipArea(window.Tappable().Bounds));
        return window.Add(new ScrollArea(content, axis, height) { RestingStep = restingStep });
    }

    public static string Toned(string sprite, Tone tone) => $"{sprite}_{tone.ToString().ToLowerInvariant()}";
}
