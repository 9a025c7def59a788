using static Ui;

/// <summary>A creature or its silhouette on a disc, with its tier on a badge: the medallion without the candy ring.</summary>
public sealed class PortraitLayout
{
    private const float DrawnSize = 2;

    private PortraitLayout(float size)
    {
        Silhouette.IsSilhouette = true;
        TierBadge = Badge(0.8f, 0.5f, Color.White, TierText).At(0, -0.9f);
        Root = Group(Group(Disc, Creature, Silhouette, TierRibbon, TierBadge).Scaled(size / DrawnSize)).Sized(size, size);
    }

    public SceneObject Root { get; }

    public SpriteView Disc { get; } = Icon("disc", DrawnSize).Colored(Theme.Cream);

    public SpriteView Creature { get; } = Icon(null, 1.6f).At(0, 0.08f);

    public SpriteView Silhouette { get; } = Icon(null, 1.6f).Colored(Theme.Ink).At(0, 0.08f);

    public SpriteView TierRibbon { get; } = Image("frame_B").Scaled(1.05f).At(0, -0.87f).Hidden();

    public SpriteView TierBadge { get; }

    public TextView TierText { get; } = Heading("", 0.32f).Within(0.6f).At(0, 0.015f);

    public static PortraitLayout Build(float size) => new(size);
}
