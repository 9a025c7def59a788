using static Ui;

/// <summary>The pieces of a full-screen celebration: a starry stage, the creature on it, and its skill underneath.</summary>
public sealed class CelebrationLayout
{
    public const float CaptionY = -1.75f;

    public const string RibbonName = "celebration ribbon";

    /// <summary>The ribbon and the words stand this far in front of the stage, nearer than its bursts, which stay legible.</summary>
    public const float WordsLead = CelebrationPopup.EffectLead + 0.5f;

    private static readonly Vector2 Spotlight = new(0, 2.1f);

    private static readonly ParticleStyle Motes = new("fx_spark")
    {
        Burst = 8,
        Rate = 7,
        Area = Viewport.Size,
        Life = (1.2f, 2.2f),
        Direction = 90,
        Speed = (0.2f, 0.7f),
        Size = (0.2f, 0.5f),
        FadeIn = 0.4f,
        Colors = [Theme.Gold, Theme.Cream],
    };

    public CelebrationLayout()
    {
        Medallion.candyText.At(0, -1.22f).FontSize = 0.22f;
        SkillPanel = Card(PanelWidth, 2.3f, SkillIcon.At(-2.8f, 0), SkillWords.AlignedLeft().At(-1.8f, 0)).At(0, -4.6f)
            .With(Sticker("SKILL", Theme.Blue, 1.5f, 0.52f).At(-2.8f, 1.12f));
    }

    public ZbtIconManager Medallion { get; } = ZbtIconLayout.Build(4.2f).At(Spotlight);

    public SceneObject EffectAnchor { get; } = Group().At(Spotlight);

    public SpriteView SkillIcon { get; } = Icon(null, 1.5f);

    public TextView SkillWords { get; } = Paragraph("", 5.35f, 1.75f, 0.36f);

    public SceneObject SkillPanel { get; }

    public SceneObject Hint { get; } = Heading("Tap to continue", Theme.BodyText).Object.Bobbing().At(0, -6.8f);

    /// <summary>A night sky with drifting sparks, to stand behind a popup that fills the screen.</summary>
    public static SceneObject Sky() => Group(Backdrop("backdrop_celebration"), Particles(Motes));

    /// <summary>Low enough that the medallion's candy count, as it swells, stays clear of the name.</summary>
    public static TextView NameLine() => Heading("", 0.9f).Colored(Theme.Gold).Within(6.6f).At(0, CaptionY - 0.2f);

    /// <summary>Clear of the name as it swells in its turn, and of the skill's sticker below.</summary>
    public static TextView StoryLine() => Heading("", Theme.BodyText).Within(8.2f).At(0, CaptionY - 1.15f);

    /// <summary>
    /// There is no panel: the whole stage lifts away like a curtain when it closes. The ribbon hangs in front of the
    /// creature, which drops in from above it, and the bursts go off between the creature and the words. The props stand
    /// behind the creature and the bursts.
    /// </summary>
    public SceneObject Assemble(
        CelebrationPopup popup, SceneObject ribbon, Color light, SceneObject[] props, params ReadOnlySpan<SceneObject> captions) =>
        ModalPopup(popup, null, popup.OnClick).With(
            Sky(), Sunburst(9, light.WithAlpha(0.6f)).At(Spotlight), Group(props), Medallion, EffectAnchor,
            Group(captions).With(SkillPanel, Hint, ribbon.Scaled(1.15f).At(0, 5.75f).Named(RibbonName)).AtDepth(-WordsLead));
}
