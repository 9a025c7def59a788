using static Ui;

/// <summary>A zone's island with its boss, an arrow on each side, and under it a sign or the price.</summary>
public static class AdventureIslandLayout
{
    private const float BossSize = 2.7f;
    private const float BossFeet = -1.15f;
    private const float CaptionY = -2.65f;
    private const float ArrowX = 3.8f;

    public static AdventureIslandBehavior Build()
    {
        var (shown, shownBoss) = IslandWithBoss();
        var (next, nextBoss) = IslandWithBoss();
        var (name, price) = (Heading("", 0.44f), Heading("", 0.52f).Within(4, 1.15f));
        var play = Icon("button_round_green", 1.25f).With(Icon("icon_play", 0.7f).At(0.03f, 0.07f)).Having(new BouncingEffect());
        var title = Pressable(Group(IslandLayout.Sign(name, 4.2f, 1.4f), play.At(2.05f, 0)).Sized(5.2f, 1.4f));
        var unlock = Button(price, Tone.Gold, 4.6f, 1.55f);
        unlock.Face.With(Icon("Lock", 0.95f).Tilted(14).At(-2.15f, 0.62f));
        var island = new AdventureIslandBehavior
        {
            cityIcon = shown,
            bossSprite = shownBoss,
            nextCityIcon = next.Hidden(),
            nextBossSprite = nextBoss,
            cityNameText = name,
            unlockPriceText = price,
            islandTitleObj = title,
            unlockBtn = unlock,
            starEffectUnlockZone = Templates.Get(HomeTemplates.GatheringStars),
            unlockEffect2 = CelebrationEffects.StarRing,
        };
        return Group(
            Pressable(Group(shown, next).Sized(5.8f, 4.6f)).OnClick(island.OnAdventureZoneClicked),
            title.OnClick(island.OnAdventureZoneClicked).At(0, CaptionY),
            unlock.OnClick(island.OnUnlockAreaClicked).At(0, CaptionY),
            Arrow(-1).OnClick(island.OnLeftArrowClicked).At(-ArrowX, -0.5f),
            Arrow(1).OnClick(island.OnRightArrowClicked).At(ArrowX, -0.5f)).Named("adventure island").Add(island);
    }

    public static (SpriteView Island, SpriteView Boss) IslandWithBoss()
    {
        var boss = Icon(null, BossSize).At(0, BossFeet + BossSize / 2);
        return (Image("islandDock0").With(Image("shadow", 2.1f, 0.55f).At(0, BossFeet + 0.12f), boss.Object.Breathing()), boss);
    }

    /// <summary>A round button that points right for 1 and left for -1.</summary>
    public static ButtonView Arrow(int direction)
    {
        var arrow = Icon("btn_arrow", 1.05f);
        arrow.Object.LocalScale = new Vector3(direction, 1, 1);
        return Pressable(Group(arrow).Sized(1.25f, 1.5f)).Named(direction > 0 ? "next zone" : "previous zone");
    }
}
