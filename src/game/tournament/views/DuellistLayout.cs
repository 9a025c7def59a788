/*
 * Builds the scene objects for one side of a duel and hands their parts to the view that will
 * drive them. Build makes the six slots first, then calls Plate, Creature and Numbers, which each
 * fill fields of the same view and return a group to be placed; the view is attached last, to the
 * group that holds them all. The sign of the X of the feet decides the side: plate and creature
 * stand on opposite sides of the centre. Balls and BallRack are separate, so a caller can keep the
 * list of balls and place the rack itself.
 */
using static Ui;

/// <summary>One side of the stadium: its creature on a pad, its name plate across from it, and its slots over the ring.</summary>
public static class DuellistLayout
{
    private const float PlateWidth = 4.2f;
    private const float PlateHeight = 1.75f;
    private const float BarWidth = 3.75f;
    private const float BarHeight = 0.56f;
    private const float SymbolScale = 1.03f;

    /// <summary>
    /// Smaller is nearer: pad, creature, slots, plate, then the numbers in front of them all.
    /// </summary>
    private const float CreatureDepth = -1;

    /// <summary>The name and HP stay readable in front of every effect of a show, which is drawn just before a creature.</summary>
    private const float PlateDepth = -3.5f;
    private const float SlotDepth = -2.5f;
    private const float NumberDepth = -4.5f;

    /// <summary>Three on the left and three on the right, far enough apart for bars of five symbols.</summary>
    private static readonly Vector2[] SlotPlaces =
        [new(-2.15f, 1.1f), new(-2.25f, -0.9f), new(-2.15f, -2.9f), new(2.15f, 1.1f), new(2.25f, -0.9f), new(2.15f, -2.9f)];

    public static T Build<T>(T view, Vector2 feet, float plateY, Color sideColor) where T : TournamentMonster
    {
        view.projectileSlots = [.. SlotPlaces.Select(place => Slot().At(place))];
        var pad = Image("arena_pad").Colored(Color.Lerp(sideColor, Color.White, 0.45f)).At(feet.X, feet.Y - 0.1f);
        // Feet at X = -2 put the plate at +2.2 and turn the creature to the right. At X = 0 the
        // plate would land in the centre, so feet belong clearly on one side.
        return Group(
            pad,
            Plate(view).At(-MathF.Sign(feet.X) * 2.2f, plateY, PlateDepth),
            Creature(view, looksRight: feet.X < 0).At(feet.X, feet.Y, CreatureDepth),
            Numbers(view).At(feet.X, feet.Y, NumberDepth),
            Group([.. view.projectileSlots]).AtDepth(SlotDepth)).Add(view);
    }

    public static List<TournamentZbball> Balls() => [.. Enumerable.Range(0, GameTools.maxNumOfTeamMember).Select(_ => Ball())];

    public static SceneObject BallRack(List<TournamentZbball> balls, Color sideColor) =>
        Badge(3.05f, 0.86f, sideColor, Row(0.08f, [.. balls]));

    private static TournamentZbball Ball()
    {
        // The ball is a little larger than the empty slot under it, so it covers the slot while
        // shown.
        var (empty, ball) = (Icon("slot_empty", 0.5f), Icon("ball", 0.58f));
        return Group(empty, ball).Add(new TournamentZbball { emptySlot = empty, zbball = ball });
    }

    private static SceneObject Creature(TournamentMonster view, bool looksRight)
    {
        // Has no picture yet; only its place and its mirroring are settled here.
        view.monster = Image(null).At(0, TournamentMonster.ChestHeight);
        view.monster.IsMirrored = looksRight;
        view.breathingEffect = Group(view.monster).Add(new BreathingEffect { maxY = 1.045f, duration = 0.7f });
        view.monsterWrapper = Group(view.breathingEffect);

        view.defPowerText = Heading("", 0.36f).Within(0.7f).At(0, 0.04f);
        view.defShieldObject = Group(
            Icon("fx_shield", 3.5f).At(0, 1.3f),
            Icon("icon_shield", 1.15f).With(view.defPowerText).At(1.45f, 0.3f)).AtDepth(-0.1f).Hidden();
        // The shield is a sibling of the wrapper, so moving or scaling the creature leaves it in
        // place.
        return Group(view.monsterWrapper, view.defShieldObject);
    }

    private static SceneObject Numbers(TournamentMonster view)
    {
        view.attackPowerText = Heading("", 1.15f).Colored(Theme.Red).At(0, 0.55f);
        view.effectivenessText = Heading("", 0.56f).Colored(Theme.Gold).Within(3.8f, 1.5f).At(0, 1.9f).Hidden();
        return Group(view.attackPowerText, view.effectivenessText);
    }

    private static SceneObject Plate(TournamentMonster view)
    {
        // The bar's left edge, -1.875. The name may run from -1.825 to 0.555, which keeps it clear
        // of the inner icon, centred at 1.025.
        const float Left = -BarWidth / 2;
        view.nameText = Heading("", 0.42f).Within(2.38f).AlignedLeft().At(Left + 0.05f, 0.38f);
        view.elementIcons = [Icon(null, 0.6f).At(-Left - 0.27f, 0.38f), Icon(null, 0.6f).At(-Left - 0.85f, 0.38f)];
        view.hpText = Heading("", 0.32f).Within(BarWidth - 0.4f);
        view.curHpObject = Image("bar_fill", BarWidth, BarHeight).At(Left, 0);
        // With the pivot on its left end the fill covers the frame exactly when placed at Left,
        // and scaling its X shortens it from the right.
        view.curHpObject.Pivot = new Vector2(0, 0.5f);

        var bar = Image("bar_frame", BarWidth, BarHeight).With(view.curHpObject, view.hpText).At(0, -0.3f);
        // HpBar is the whole plate, with name and icons, not just the bar.
        return view.HpBar = Image("panel_dark", PlateWidth, PlateHeight).Object.With([view.nameText, .. view.elementIcons, bar]);
    }

    private static MiningProjectileManager Slot()
    {
        // The tail says which of the shots around it the bar belongs to.
        var bar = FlatHealthBarLayout.Build()
            .With(Icon("fx_triangle", 0.42f).Colored(Theme.Plum).Tilted(180).At(0, -0.32f, 0.1f));
        // Starts closed, in the same flat scale that MiningProjectileManager gives a hidden bar.
        bar.LocalScale = new Vector3(1, 0, 1);
        var text = Heading("", 0.7f).At(0, 0.1f, -1.5f).Hidden();
        // The inner group is the parent that ShakeBar moves. Without it the whole slot would
        // shake, and the bar's own scale tweens would overwrite SymbolScale.
        return Group(Group(bar).Scaled(SymbolScale).At(0, 0.7f, -1.5f), text)
            .Add(new MiningProjectileManager { hpBar = bar.Get<FlatHealthBarManager>(), damageText = text });
    }
}
