using static Ui;

/// <summary>A team member standing on the ground, which is its origin, with its skill button in the soil below.</summary>
public static class MemberObjectLayout
{
    public const float ButtonY = -1.15f;

    private const float CreatureY = 0.75f;
    private const float ButtonSize = 1.62f;
    private const float FaceSize = 1.24f;

    /// <summary>Nearer than the button, so that a cover that comes down during a press takes the click away.</summary>
    private const float CoverDepth = -0.01f;

    /// <summary>Glows lie behind every member and every button, so that none hides a neighbour's.</summary>
    private const float GlowDepth = 0.02f;

    /// <summary>Wider than the button looks, since it is tapped in a hurry.</summary>
    private static readonly Rect TapArea = Rect.Around(Vector2.Zero, new Vector2(2.1f, 1.85f));

    public static MemberObjectManager Build(bool looksRight)
    {
        var aura = Icon("glow", 3.6f).At(0, CreatureY, GlowDepth).Hidden();
        var creature = Image(null).At(0, CreatureY).Having(new BreathingEffect { maxY = 1.05f, duration = 0.7f });
        creature.IsMirrored = looksRight;

        var icon = Icon(null, FaceSize);
        var dial = Shadowed(0.5f);
        var cover = Group(Shadowed(0.25f), dial).Having(new TouchItem(TapArea));
        var block = Group(Shadowed(0.6f), Icon("Lock", 0.75f)).Having(new TouchItem(TapArea)).Hidden();
        var countdown = Heading(size: 0.6f).Within(1).Hidden();
        var readyGlow = Icon("glow", 3).AtDepth(GlowDepth).Hidden().With(
            Icon("rays", 2.7f).Having(new RotatingEffect { rotateSpd = -40 }),
            Particles(Fx.Rise("fx_spark", 3, Color.White, Theme.Gold) with { Area = new Vector2(1.9f, 1) }));

        var bounce = Group(icon, Icon("skill_frame", ButtonSize)).Add(new BouncingEffect { delayDur = 1.2f, IsEnabled = false });
        var button = Pressable(bounce).Named("skill button");
        button.Touch.Bounds = TapArea;

        var controls = Group(readyGlow, button, Group(cover, countdown, block).AtDepth(CoverDepth))
            .At(0, ButtonY, PlaySceneLayout.SkillButtonsDepth - PlaySceneLayout.TeamDepth);
        var root = Group(aura, Image("shadow", 1.6f, 0.4f).At(0, -0.08f), creature, controls).Named("member");
        var member = root.Add(new MemberObjectManager
        {
            monsterSprite = creature,
            skillIcon = icon,
            skillCover = cover,
            cooldownDial = dial,
            countdownText = countdown,
            boxCollider = button.Touch,
            blockBtnObject = block,
            skillBtnBouncingEffect = bounce,
            monsterbackHighlight = aura,
            skillBtnHighlight = readyGlow,
        });
        button.OnClick(member.OnSkillButtonClicked);
        return member;
    }

    public static SceneObject BuildEmptySlot() => Group(Icon("slot_empty", ButtonSize - 0.2f).At(0, ButtonY));

    private static SpriteView Shadowed(float opacity) => Icon("circle", FaceSize - 0.04f).Colored(Theme.Plum.WithAlpha(opacity));
}
