/*
 * Builds the breeding page and wires it to its BreedTabManager. Build first makes the views that
 * the manager will move or write to, then the manager that holds them, and only then the click
 * handlers and the rest of the scene, since those need the manager. Texts start empty and the bar
 * starts full, because the manager fills in both when it is initialised. Garden and ChanceCard
 * place the manager's own views among plain decoration, while ButtonInfo hangs two small signs on
 * a button outside the page.
 */
using static Ui;

/// <summary>The egg in its garden, under its countdown and over the bar of its chances.</summary>
public static class BreedTabLayout
{
    private const float EggSize = 3.7f;
    private const float BarWidth = 4.5f;
    private const float BarHeight = 0.5f;
    private const float MedalSize = 1.35f;
    /// <summary>
    /// Places a medal's centre so that its inner edge overlaps the bar's end by 0.06: 2.25 + 0.675
    /// - 0.06 = 2.865, which puts that edge at 2.19 while the bar ends at 2.25.
    /// </summary>
    private const float MedalX = BarWidth / 2 + MedalSize / 2 - 0.06f;

    /// <summary>
    /// Shared by the nest, its front and the egg, so that the three move together when this
    /// changes.
    /// </summary>
    private static readonly Vector2 NestPlace = new(0, -0.35f);

    private static readonly ParticleStyle Petals = new("fx_petal")
    {
        Rate = 2.5f,
        Life = (3, 4.5f),
        Area = new Vector2(7, 2),
        Direction = (235, 290),
        Speed = (0.5f, 0.9f),
        Size = (0.16f, 0.26f),
        Rotation = (0, 360),
        Spin = (-90, 90),
        Colors = [Color.Parse("#ffc2de"), Color.Parse("#ff9cc8")],
        FadeIn = 0.15f,
    };

    /// <summary>Also puts the egg's countdown and marker on the page's button in the lower bar.</summary>
    public static BreedTabManager Build(StartSceneManager controller, SceneObject tabButton)
    {
        // Becomes a child of the higher tier's bar, so it is carried along as that bar is scaled:
        // at 70% it stands 4.5 * 0.7 = 3.15 from the left end. The manager reads its position to
        // place the marker egg.
        var barEnd = Group().At(BarWidth, 0);
        var hand = Image("hand").Tilted(20).At(0.75f, 1.3f).Object.Bobbing(0.12f, 0.45f);
        // The breathing runs on the shell, while rocking and growing run on the group around it,
        // so the tweens do not fight over one object. The shell is lifted by 3.7 * 0.46 = 1.702,
        // which makes the group turn and grow about a point well below the egg's middle.
        var shell = Pressable(Icon("egg", EggSize).At(0, EggSize * 0.46f).Object.Breathing(1.03f, 1.2f));
        var tab = new BreedTabManager
        {
            startSceneManager = controller,
            breedBtnInfo = ButtonInfo(tabButton),
            dialogText = Label("", 0.42f).Within(4.2f, 1.35f),
            eggObject = Group(shell, hand.AtDepth(-0.1f)).At(NestPlace - new Vector2(0, 0.4f)),
            handPointer = hand,
            clickEffectSample = Templates.Get(HomeTemplates.EggTap),
            eggRespawnEffectSample = Templates.Get(HomeTemplates.EggArrival),
            barChanceSection = Group().At(0, -4.05f),
            higherTierChanceText = Label("", 0.4f).AlignedLeft().Within(2.1f),
            lowerTierChanceText = Label("", 0.4f).AlignedRight().Within(2.1f),
            higherTierTypeText = Heading("", 0.6f).Within(0.9f),
            lowerTierTypeText = Heading("", 0.6f).Within(0.9f),
            higherChanceBarSprite = BarPart().With(barEnd),
            lowerChanceBarSprite = BarPart(),
            higherBgSprite = Icon("disc", MedalSize),
            lowerBgSprite = Icon("disc", MedalSize),
            decoAnchor = barEnd,
            decoSprite = Icon("egg", 0.8f),
            boostBtnText = Heading("", 0.38f).Within(4.2f, 1.1f).At(0, -0.05f),
        };
        // The rocking is a handler of its own, so it answers a press whatever the manager's state
        // makes of it.
        shell.OnClick(tab.OnClickEgg).OnClick(() => Rock(tab.eggObject));
        // Card and button share one parent, which lets the manager hide and grow them together.
        tab.barChanceSection.With(
            ChanceCard(tab).At(0, 0.5f),
            Button(tab.boostBtnText, Tone.Gold, 4.8f, 1.55f).OnClick(tab.OnBoostButtonClicked).OncePerRun().At(0, -1.3f));

        // The manager sits on the page's root and not on the egg or the chance section, as it
        // switches those two off itself.
        return Garden(tab).Named("breeding page").Add(tab);
    }

    /// <summary>
    /// The egg is listed between the nest and its front, which share one place and scale, so that
    /// it appears to sit inside; keep the three in this order.
    /// </summary>
    private static SceneObject Garden(BreedTabManager tab) => Group(
        SeaLayout.Waves(),
        Image("hatchery").At(0, 1),
        Image("nest").Scaled(1.15f).At(NestPlace),
        tab.eggObject,
        Image("nest_front").Scaled(1.15f).At(NestPlace),
        Icon("guide_telling", 2.1f).At(3.05f, 0.05f).Object.Breathing(),
        Particles(Petals).At(0, 3),
        Ribbon("HATCHERY", tone: Tone.Purple).At(0, 6.15f),
        Bubble(tab.dialogText).At(0, 4.55f),
        SeaLayout.Fish(3).At(-3.5f, -5.8f),
        SeaLayout.Swimmer(51, 1.1f).At(3.5f, -5.7f),
        tab.barChanceSection);

    private static void Rock(SceneObject egg)
    {
        // Quick taps all count, but they rock the egg only once it has come to rest, so punches do
        // not pile up. The check also leaves the growth of a new egg undisturbed.
        if (!egg.IsTweening())
            egg.PunchRotation(6, 0.35f);
    }

    private static SceneObject Bubble(TextView text) =>
        Image("speech_bubble", 4.9f, 1.85f).With(Image("speech_tail").At(0.1f, -0.87f), text.At(0, 0.04f));

    private static SpriteView BarPart()
    {
        var part = Image("solid", BarWidth, BarHeight).At(-BarWidth / 2, 0);
        // With the pivot on the left edge, scaling X shortens the bar from the right only. At 25%
        // it is 1.125 wide and reaches from -2.25 to -1.125; a centred pivot would pull in both
        // ends.
        part.Pivot = new Vector2(0, 0.5f);
        return part;
    }

    /// <summary>The egg that marks the odds tucks under a tier's medal when they are nearly all on one side.</summary>
    private static SceneObject ChanceCard(BreedTabManager tab) => Card(8.1f, 2.5f, Group(
        Image("bar_frame", BarWidth + 1, BarHeight + 0.2f),
        tab.lowerChanceBarSprite,
        tab.higherChanceBarSprite,
        Image("solid", BarWidth, 0.1f).Colored(Color.White.WithAlpha(0.35f)).At(0, 0.12f),
        tab.decoSprite,
        tab.higherBgSprite.With(tab.higherTierTypeText).At(-MedalX, 0),
        tab.lowerBgSprite.With(tab.lowerTierTypeText).At(MedalX, 0),
        tab.higherTierChanceText.At(-BarWidth / 2 + 0.05f, 0.68f),
        tab.lowerTierChanceText.At(BarWidth / 2 - 0.05f, 0.68f),
        Label("Tap the egg to better its chances!", 0.26f).At(0, -0.68f)).At(0, 0.05f));

    private static BreedButtonInfo ButtonInfo(SceneObject tabButton)
    {
        var time = Heading("", 0.27f).Within(1);
        var plate = Badge(1.25f, 0.46f, Theme.Purple, time).At(0, 0.72f);
        var marker = Group(Icon("icon_exclaim", 0.7f).Having(new BouncingEffect { delayDur = 0.8f })).At(0.5f, 0.6f);
        // Both signs are children of the lower bar's button, so they can be seen from the other
        // pages. The manager decides which of them shows each time the egg changes state.
        return tabButton.With(plate, marker).Add(
            new BreedButtonInfo { timeRemainText = time, timeRemainPlate = plate, HatchFinishedNotification = marker });
    }
}
