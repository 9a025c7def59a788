using static Ui;

/// <summary>The round creature medallion of the team, the collection and the popups.</summary>
public static class ZbtIconLayout
{
    /// <summary>The ring's diameter that the numbers below are written for.</summary>
    private const float DrawnSize = 2;

    private static readonly Color Trough = Color.Parse("#fffaf0");

    /// <summary>
    /// The ring is <paramref name="size"/> across and centred on the root, whose scale is one. Under it the badge reaches down to
    /// 0.58 and the candy count to 0.8 of that size from the middle. Everything but the ring starts switched off.
    /// </summary>
    public static ZbtIconManager Build(float size = DrawnSize, params ReadOnlySpan<SceneObject> backing)
    {
        var background = Icon("disc", 1.8f).Colored(Theme.Cream);
        var candyBar = Icon("ring", DrawnSize).Hidden();
        var creature = Icon(null, 1.5f).At(0, 0.08f).Hidden();
        var silhouette = Icon(null, 1.5f).Colored(Theme.Ink).At(0, 0.08f).Hidden();
        silhouette.IsSilhouette = true;
        var ribbon = Image("frame_B").Scaled(1.18f).At(0, -0.86f).Hidden();
        var levelText = Heading("", 0.29f).Within(0.84f).At(0, 0.015f);
        var levelBadge = Badge(1.02f, 0.48f, Color.White, levelText).At(0, -0.9f).Hidden();
        var candyText = Heading("", 0.27f).Within(1.7f).At(0, -1.45f).Hidden();
        var upgrade = Icon("icon_upgrade", 0.68f).At(0.74f, 0.7f).Hidden().Flashing();
        var isNew = Sticker("NEW", Theme.Red, 0.92f, 0.42f).At(-0.6f, 0.8f).Hidden();
        var second = Icon("icon_plus", 0.8f).Hidden();

        var look = Group(
            background, Icon("ring", DrawnSize).Colored(Trough), candyBar, Icon("ring_frame", DrawnSize),
            second, creature, silhouette, ribbon, levelBadge, OnPlate(candyText), upgrade, isNew);
        return Group(Group([.. backing, look.Scaled(size / DrawnSize)])).Sized(size, size).Add(new ZbtIconManager
        {
            secondIcon = second,
            zorbit = creature,
            candyBar = candyBar,
            candyBarBackground = background,
            upgradeIcon = upgrade,
            candyText = candyText,
            uncatchCover = silhouette,
            newNoti = isNew,
            tierLevelText = levelText,
            tierLevelBg = levelBadge,
            tierRibbon = ribbon,
        });
    }

    /// <summary>Makes a button of a medallion, over its ring or over a given area.</summary>
    public static TouchItem AsButton(this ZbtIconManager icon, Rect? area = null) =>
        icon.Object.Add(new TouchItem(area ?? BoundsOf(icon))).Sinking(icon.Object.Children[0]);
}
