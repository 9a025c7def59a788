public static partial class Ui
{
    private const float ButtonWidth = 3.2f;
    private const float ButtonHeight = 1.2f;
    private const float ButtonMargin = 0.55f;

    /// <summary>The lower lip pushes a button's face up by this share of its height.</summary>
    private const float FaceRise = 0.06f;

    public static ButtonView Button(string text, Tone tone = Tone.Green, float width = ButtonWidth, float height = ButtonHeight)
    {
        float size = Theme.ButtonText * MathF.Min(1, height / ButtonHeight + 0.1f);
        return Button(Heading(text, size).Within(width - ButtonMargin, height * 0.78f), tone, width, height);
    }

    public static ButtonView Button(SceneObject content, Tone tone, float width = ButtonWidth, float height = ButtonHeight) =>
        Plated(Image(Toned("button", tone), width, height), content);

    public static ButtonView RoundButton(string icon, Tone tone = Tone.Blue, float size = 1.1f) =>
        Plated(Icon(Toned("button_round", tone), size), Icon(icon, size * 0.58f)).Named(icon);

    /// <summary>Puts the close button on a panel's upper right corner.</summary>
    public static ButtonView AddCloseButton(this SceneObject panel)
    {
        var close = RoundButton("icon_close", Tone.Red, 0.95f).At(BoundsOf(panel).Max - new Vector2(0.22f));
        panel.With(close);
        return close;
    }

    /// <summary>Makes a button of anything: a card, an icon, an island.</summary>
    public static ButtonView Pressable(SceneObject look) => Pressable(look, null);

    /// <summary>Gives an object a bare touch item of its own size, with no reaction to the press.</summary>
    public static TouchItem Tappable(this SceneObject target) => target.Add(new TouchItem(BoundsOf(target)));

    public static TouchItem Tappable(this SceneComponent target) => target.Object.Tappable();

    /// <summary>
    /// For a control whose click changes what it does in place, as a switch, a link or a caption that turns into another: a
    /// run of clicks does once what one click does.
    /// </summary>
    public static ButtonView OncePerRun(this ButtonView button)
    {
        button.Touch.OncePerRun();
        return button;
    }

    /// <inheritdoc cref="OncePerRun(ButtonView)"/>
    public static TouchItem OncePerRun(this TouchItem touch)
    {
        touch.ActsOncePerRun = true;
        return touch;
    }

    /// <summary>Makes a part of what a bare touch item shows sink while it is pressed. Nothing else may move that part.</summary>
    public static TouchItem Sinking(this TouchItem touch, SceneObject face) =>
        touch.Having(new ButtonView { Touch = touch, Face = face });

    private static ButtonView Plated(SpriteView plate, SceneObject content) =>
        Pressable(plate.Object.With(Group(content).At(0, plate.Size.Y * FaceRise)), plate);

    private static ButtonView Pressable(SceneObject look, SpriteView? plate)
    {
        var face = Group(look);
        var button = new SceneObject("button").With(face);
        return button.Add(new ButtonView { Touch = button.Tappable(), Face = face, Plate = plate });
    }
}
