using static TutorialLevelupPopupManager;
using static Ui;

/// <summary>A see-through sheet over the team page, with the guide at one end and a hand on what to tap.</summary>
public static class TutorialLevelupPopupLayout
{
    private const float ShadingHeight = 6;
    private const float HandSize = 1.2f;
    private const float TapSignSize = 0.8f;

    /// <summary>Covers the hand, and the whole of the icon or button that it points at.</summary>
    private static readonly Rect TapZone = new(new Vector2(-1.65f, -2.1f), new Vector2(1.65f, 1.75f));

    /// <summary>One across: the lesson stretches them round what it points at.</summary>
    private static readonly ParticleStyle Ripples = new("fx_ring")
    {
        Burst = 1,
        Rate = 1.6f,
        Life = 1.1f,
        Size = 1,
        Growth = 1.2f,
        FadeOut = 0.6f,
        Colors = [Theme.Red],
    };

    /// <summary>For the hand in the bubble, whose rings stay inside it.</summary>
    private static readonly ParticleStyle SmallRipples = Ripples with { Size = 0.8f, Growth = 1.3f };

    public static SceneObject Build()
    {
        float shadingY = (Viewport.Height - ShadingHeight) / 2;
        var below = Image("edge_shade", Viewport.Width, ShadingHeight).At(0, -shadingY);
        var upper = Image("edge_shade", Viewport.Width, ShadingHeight).Tilted(180).At(0, shadingY);
        var tapSign = Group(
            Particles(SmallRipples).At(0, 0.35f),
            Icon("hand", TapSignSize).Object.Bobbing(0.06f, 0.4f).At(0.08f, -0.15f)).Hidden();
        var dialog = GuideSpeechLayout.Build(out var speech, tapSign).At(0, -5.3f);
        var handPicture = Icon("hand", HandSize);
        var hand = handPicture.Object.Bobbing(HandBob, 0.4f);
        var ripples = Particles(Ripples).At(0, PointerDrop);
        var clickArea = Group(ripples, hand);
        var touch = clickArea.Add(new TouchItem(TapZone));
        var buttonPlace = Group().At(MonsterInfoPopupLayout.LevelUpPlace - Vector2.UnitY * PointerDrop);

        var lesson = new TutorialLevelupPopupManager
        {
            blackGradient_upper = upper,
            blackGradient_below = below,
            dialogObject = dialog,
            dialogText = speech,
            tapSign = tapSign,
            clickAreaObj = clickArea,
            ripples = ripples,
            hand = hand,
            handPicture = handPicture,
            lvlUpButtonPos = buttonPlace,
            lvlUpButtonSize = MonsterInfoPopupLayout.ButtonSize,
        };
        touch.OnClick(lesson.OnClickableAreaClicked);
        var root = ModalPopup(lesson, null, lesson.OnBackgroundClicked).With(upper, below, dialog, clickArea, buttonPlace);
        lesson.transparentBg!.Opacity = 0;
        return root;
    }
}
