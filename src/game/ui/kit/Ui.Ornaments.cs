public static partial class Ui
{
    private const float BadgeArtHeight = 0.66f;

    /// <summary>A soft glow with slowly turning rays, to stand behind a prize.</summary>
    public static SceneObject Sunburst(float size, Color color) => Group(
        Icon("glow", size * 0.85f).Colored(color),
        Icon("rays", size).Colored(color).Having(new RotatingEffect { rotateSpd = -18 })).Sized(size, size);

    /// <summary>A small outlined plate to tint. It is drawn large and scaled down, to keep its corners in shape.</summary>
    public static SpriteView Badge(float width, float height, Color color, params ReadOnlySpan<SceneObject> content)
    {
        float scale = height / BadgeArtHeight;
        return Image("panel_white", width / scale, BadgeArtHeight).Colored(color).Scaled(scale)
            .With(Group(content).Scaled(1 / scale));
    }

    /// <summary>A coloured badge with one short word.</summary>
    public static SpriteView Sticker(string word, Color color, float width = 1, float height = 0.44f) =>
        Badge(width, height, color, Heading(word, height * 0.58f).Within(width - height * 0.35f).At(0, 0.01f));

    /// <summary>Puts a capsule behind a small text, whose outline alone would not set it off from cream.</summary>
    public static SceneObject OnPlate(TextView text, Color? color = null)
    {
        var plate = Image("pill").Colored(color ?? Theme.Ink);
        plate.Enabled = false;
        return Group(plate, text).Having(new TextPlate(plate, text));
    }

    /// <summary>Makes it drift up and down. The result is a wrapper, which can still be placed and tweened.</summary>
    public static SceneObject Bobbing(this SceneObject item, float reach = 0.08f, float seconds = 1.1f) =>
        Group(item.Having(
            new FloatingUpDownEffect { relativeMinLocalY = -reach, relativeMaxLocalY = reach, duration = seconds }));

    /// <summary>Makes it breathe, stretching up from its lower edge.</summary>
    public static SceneObject Breathing(this SceneObject item, float stretch = 1.035f, float seconds = 0.9f)
    {
        float feet = BoundsInParent(item).Min.Y;
        item.LocalPosition -= Vector3.UnitY * feet;
        return Group(Group(item).At(0, feet).Having(new BreathingEffect { maxY = stretch, duration = seconds }));
    }

    /// <summary>Makes a picture blink between full and faint.</summary>
    public static FlashingEffect Flashing(this SpriteView sprite, float faintAlpha = 0.72f, float seconds = 0.4f) =>
        sprite.Object.Add(new FlashingEffect { flashingObject = sprite, minAlphaProportion = faintAlpha, duration = seconds });
}
