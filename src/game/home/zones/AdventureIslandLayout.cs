/*
 * Builds the scene objects of the zone page and hands them to an AdventureIslandBehavior, which
 * fills and moves them. The behaviour is created before the group, because the buttons' click
 * handlers are its methods. Two identical islands are made, one at rest and one for slides. The
 * title with its play plate and the price button occupy nearly the same spot, and the behaviour
 * shows the one that fits the zone's lock state.
 */
using static Ui;

/// <summary>A zone's island with its boss, an arrow to each neighbour, and under it the way in or the price.</summary>
public static class AdventureIslandLayout
{
    private const float BossSize = 2.7f;
    /// <summary>
    /// The height of the ground on the island: the boss stands on it and its shadow lies just above
    /// it.
    /// </summary>
    private const float BossFeet = -1.15f;
    private const float SignY = -2.1f;
    private const float ButtonY = -3.35f;
    private const float ButtonWidth = 4.6f;
    private const float ButtonHeight = 1.5f;
    private const float ArrowX = 3.7f;
    private const float LandmarkScale = 0.33f;

    public static AdventureIslandBehavior Build()
    {
        var (shown, shownBoss) = IslandWithBoss();
        var (next, nextBoss) = IslandWithBoss();
        var (name, price) = (Heading("", 0.32f).InCapitals(), Heading("", 0.52f).Within(4, 1.15f));
        // The sign's height is relative to the group, which is itself placed at ButtonY below:
        // -2.1 + 3.35 = 1.25 above it brings the sign to SignY.
        var title = Pressable(Group(IslandLayout.Sign(name, 3.1f).At(0, SignY - ButtonY), PlayPlate()));
        var unlock = Button(price, Tone.Gold, ButtonWidth, ButtonHeight + 0.2f);
        unlock.Face.With(Icon("Lock", 0.95f).Tilted(14).At(-2.15f, 0.62f));
        // The second island has to start hidden, because the behaviour refuses to slide while it
        // is active. Sprites and captions are placeholders until SetData runs.
        var island = new AdventureIslandBehavior
        {
            cityIcon = shown,
            bossSprite = shownBoss,
            nextCityIcon = next.Hidden(),
            nextBossSprite = nextBoss,
            leftLandmark = Image("area0").Scaled(LandmarkScale),
            rightLandmark = Image("area0").Scaled(LandmarkScale),
            cityNameText = name,
            unlockPriceText = price,
            islandTitleObj = title,
            unlockBtn = unlock,
            starEffectUnlockZone = Templates.Get(HomeTemplates.GatheringStars),
            unlockEffect2 = CelebrationEffects.StarRing,
        };
        return Group(
            island.leftLandmark.Object.Bobbing(0.03f, 1.9f).At(-ArrowX, 0.25f),
            island.rightLandmark.Object.Bobbing(0.03f, 1.7f).At(ArrowX, 0.25f),
            Pressable(Group(shown, next).Sized(5.8f, 4.6f)).OnClick(island.OnAdventureZoneClicked),
            title.OnClick(island.OnAdventureZoneClicked).At(0, ButtonY),
            unlock.OnClick(island.OnUnlockAreaClicked).At(0, ButtonY + 0.45f),
            Arrow(-1).OnClick(island.OnLeftArrowClicked).At(-ArrowX, -0.75f),
            Arrow(1).OnClick(island.OnRightArrowClicked).At(ArrowX, -0.75f)).Named("adventure island").Add(island)
            .Having(new ClipArea(HomeSceneLayout.OwnPage()));
    }

    public static (SpriteView Island, SpriteView Boss) IslandWithBoss()
    {
        // Lifted by half its size so that its lower edge meets BossFeet: -1.15 + 1.35 = 0.2. As a
        // child of the island, the boss slides along with it.
        var boss = Icon(null, BossSize).At(0, BossFeet + BossSize / 2);
        return (Image("islandDock0").With(Image("shadow", 2.1f, 0.55f).At(0, BossFeet + 0.12f), boss.Object.Breathing()), boss);
    }

    /// <summary>A round button that points right for 1 and left for -1.</summary>
    public static ButtonView Arrow(int direction)
    {
        var arrow = Icon("btn_arrow", 1.05f);
        // A negative x scale mirrors the one arrow picture for the left side.
        arrow.Object.LocalScale = new Vector3(direction, 1, 1);
        return Pressable(Group(arrow).Sized(1.25f, 1.5f)).Named(direction > 0 ? "next zone" : "previous zone");
    }

    /// <summary>
    /// The plate takes no clicks itself; the pressable title around it does.
    /// </summary>
    private static SceneObject PlayPlate() => Group(
        Image("button_green", ButtonWidth, ButtonHeight)
            .With(Row(0.15f, Icon("icon_play", 0.85f), Heading("PLAY", 0.86f)).At(-0.05f, 0.06f))
            .Having(new BouncingEffect { delayDur = 1.6f, minY = 0.93f, maxY = 1.07f, maxX = 1.04f }));
}
