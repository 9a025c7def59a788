using static Ui;

/// <summary>A dark tile with a picture, a caption and a figure; two fit across a panel.</summary>
public static class SkillElementLayout
{
    public const float TextSize = 0.27f;

    public static SkillElementManager Build(float width = 3.32f, float height = 1.08f)
    {
        var icon = Icon(null, height * 0.64f).At(-width / 2 + height * 0.5f, 0.04f);
        var text = Label("", TextSize).Colored(Color.White).Within(width - height - 0.12f, height - 0.26f).AlignedLeft()
            .At(-width / 2 + height * 0.92f, 0.05f);
        var arrow = Icon("icon_upgrade", 0.46f).At(width / 2 - 0.16f, height / 2 - 0.14f).Hidden();
        arrow.Flashing();
        return Image("panel_dark", width, height).Object.With(icon, text, arrow)
            .Add(new SkillElementManager { elementIcon = icon, elementText = text, flashingEffect = arrow });
    }
}
