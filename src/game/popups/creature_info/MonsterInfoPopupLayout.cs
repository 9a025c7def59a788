/*
 * Builds the creature popup once, with both of its views in place, and hands the pieces to
 * MonsterInfoPopupManager, which fills them and switches between the views. Header, skill summary
 * and close button sit in a head whose heights are measured down from the panel's upper edge,
 * while skill lines and buttons have fixed places on the panel. MonsterInfoFrame later resizes the
 * plate and moves the head to its top, so the sizes here and the sums there must agree.
 */
using static Ui;

/// <summary>A creature's header over either its skill, figures and buttons, or its evolution chain.</summary>
public static class MonsterInfoPopupLayout
{
    /// <summary>
    /// The foot of the panel in the skill view, which stays put however many lines are shown.
    /// </summary>
    public const float SkillPanelBottom = -6.75f;
    public const float RequirementSize = 0.26f;
    /// <summary>
    /// The lower edge of the lowest row of skill lines; further rows stack upward. The buttons'
    /// upper edge is at -4.8 + 1.55 / 2 = -4.025, which leaves a gap of 0.175.
    /// </summary>
    public const float LinesBottom = -3.85f;
    public const float ChainPanelHeight = 8.7f;

    /// <summary>From the panel's upper edge to the first skill line.</summary>
    public const float HeadHeight = 5.95f;

    /// <summary>
    /// Columns lie half a pitch either side of the middle, at -1.73 and 1.73, which is also where
    /// the two buttons stand.
    /// </summary>
    public static readonly Vector2 LinePitch = new(3.46f, 1.12f);
    public static readonly Vector2 LevelUpPlace = new(-1.73f, -4.8f);

    /// <summary>
    /// The size of the pool of lines. SkillLine can yield up to ten, and the manager takes the
    /// first eight, so the arena figures at the end are the ones to drop out.
    /// </summary>
    private const int MostSkillLines = 8;

    /// <summary>A long name wraps the requirement under a button rather than shrinking it below its neighbour's.</summary>
    private const int RequirementLines = 2;

    /// <summary>Close enough that two lines stay clear of the button below.</summary>
    private const float RequirementLineHeight = 1.05f;
    /// <summary>
    /// Longer chains are cut to this many stages by the manager.
    /// </summary>
    private const int MostStages = 3;
    private const float InnerWidth = MonsterInfoIconSectionLayout.Width;

    /// <summary>
    /// Mirrors LevelUpPlace, which has to stay above it because static fields are set in written
    /// order.
    /// </summary>
    private static readonly Vector2 EvolvePlace = LevelUpPlace with { X = -LevelUpPlace.X };
    public static readonly Vector2 ButtonSize = new(3.32f, 1.55f);

    public static SceneObject Build()
    {
        var header = MonsterInfoIconSectionLayout.Build().At(0, -2.2f);
        var nextForm = ZbtIconLayout.Build(0.95f).At(-1.17f, -2.55f).Named("next form");
        var close = RoundButton("icon_close", Tone.Red, 0.95f).At(PanelWidth / 2 - 0.22f, -0.22f);
        // The height is only a start: MonsterInfoFrame sets it anew for each creature and view.
        var plate = Image("panel", PanelWidth, ChainPanelHeight);

        var (skillIcon, skillWords) = (Icon(null, 1.2f), Paragraph("", 5.1f, 1.35f, 0.31f));
        var skill = SkillSummary(skillIcon, skillWords).At(0, -5);
        SkillElementManager[] lines = SkillLines();
        var levelUp = PriceButton("LEVEL UP", Tone.Gold, LevelUpPlace);
        var evolve = PriceButton("EVOLVE", Tone.Purple, EvolvePlace);
        var maxLevel = Plaque("icon_crown", "MAX LEVEL", LevelUpPlace);
        var finalForm = Plaque("icon_star", "FINAL FORM", EvolvePlace);
        var use = Button("", Tone.Blue, 3.4f, 1.1f).At(0, SkillPanelBottom + 0.05f);
        // Each plaque shares its place with a button, and SetupButtons never shows both of a pair.
        // The skill summary is left out of this group because it hangs from the head and moves
        // with it.
        var skillView = Group(Group([.. lines]), maxLevel, finalForm, levelUp.Button, evolve.Button, use);

        var chainView = ChainView(out EvolutionChainElement[] chain);

        var head = Group(skill, header, nextForm, close);
        // MonsterInfoFrame looks up the plate's TouchItem to resize it along with the picture, so
        // the plate must remain tappable.
        var panel = Group(plate.Tappable(), skillView, chainView, head);
        var popup = new MonsterInfoPopupManager
        {
            frame = panel.Add(new MonsterInfoFrame { plate = plate, head = head, skillSummary = skill }),
            monsterInfoIconSection = header,
            nextEvolutionIcon = nextForm,
            skillInfoSection = skillView,
            curSkillIcon = skillIcon,
            curSkillDesc = skillWords,
            skillElements = lines,
            evolutionSection = chainView,
            evoChain = chain,
            middleAnchor = chainView,
            disBetweenEvoIcon = EvolutionChainLayout.Pitch,
            levelUpBtn = levelUp.Bounce,
            inactiveLevelupCover = levelUp.Cover,
            levelUpPriceText = levelUp.Price,
            expRequirementText = levelUp.Requirement,
            maxLevelPlaque = maxLevel,
            evolveBtn = evolve.Bounce,
            inactiveEvolveCover = evolve.Cover,
            evolvePriceText = evolve.Price,
            evoRequirementLvText = evolve.Requirement,
            finalFormPlaque = finalForm,
            useSwitchBtn = use,
            useSwitchText = use.Label,
        };
        // The handlers are methods of the popup, so they can be attached only once it exists.
        header.icon.AsButton().OnClick(popup.OnEasterEggClicked);
        nextForm.AsButton().OnClick(popup.OnNextEvolutionIconClicked).OncePerRun();
        levelUp.Button.OnClick(popup.OnLevelUpBtnClicked);
        evolve.Button.OnClick(popup.OnEvolveBtnClicked);
        use.OnClick(popup.OnUserSwitchBtnClicked);
        close.OnClick(popup.ClosePopup);
        popup.WayOut = popup.ClosePopup;
        return ModalPopup(popup, panel, popup.ClosePopup);
    }

    private static SceneObject SkillSummary(SpriteView icon, TextView words) =>
        Inset(InnerWidth, 1.65f, icon.At(-2.65f, 0), words.AlignedLeft().At(-1.88f, 0));

    private static SkillElementManager[] SkillLines() =>
        [.. Enumerable.Range(0, MostSkillLines).Select(_ => SkillElementLayout.Build(height: 1.02f))];

    private static SceneObject ChainView(out EvolutionChainElement[] chain)
    {
        // The stages are all built on one spot; ShowEvolutionChain spreads them sideways and keeps
        // this height.
        chain = [.. Enumerable.Range(0, MostStages).Select(_ => EvolutionChainLayout.Build().At(0, -1.35f))];
        return Group(
            Inset(InnerWidth + 0.2f, 4.2f).At(0, -1.7f),
            Ribbon("EVOLUTION", 5, Tone.Purple).Scaled(0.8f).At(0, 0.45f),
            Group([.. chain]));
    }

    /// <summary>Its cover greys it and says underneath what is missing; the price stays readable on top.</summary>
    private static PriceButtonParts PriceButton(string caption, Tone tone, Vector2 place)
    {
        var price = Label("", 0.36f).Within(2.1f).At(0, 0.01f);
        price.Font = Font.ExtraBold;
        var requirement = Heading("", RequirementSize);
        requirement.LineHeight = RequirementLineHeight;
        // The box is 3.32 - 0.4 = 2.92 wide and holds two lines of 0.26 * 1.05, about 0.55 high.
        requirement.Wrapped(ButtonSize.X - 0.4f, RequirementLines * RequirementSize * RequirementLineHeight).Hanging()
            .At(0, -ButtonSize.Y / 2 - 0.14f + RequirementSize * RequirementLineHeight / 2);
        // The requirement is a child of the cover, so switching the cover off hides both.
        var cover = Image("button_grey", ButtonSize.X, ButtonSize.Y).With(OnPlate(requirement));
        var button = Pressable(Image(Toned("button", tone), ButtonSize.X, ButtonSize.Y).With(
            cover, Heading(caption, 0.42f).At(0, 0.38f), Badge(2.4f, 0.56f, Theme.Cream, price).At(0, -0.21f))).At(place);
        // The manager shows and hides the button through this component. Disabling it only stops
        // the bounce, so a button whose requirement is unmet still takes taps and can point out
        // what is missing.
        var bounce = button.Object.Add(new BouncingEffect { delayDur = 1.4f, minY = 0.9f, maxY = 1.1f, maxX = 1.05f });
        return new(button, bounce, cover, price, requirement);
    }

    private static SceneObject Plaque(string icon, string words, Vector2 place) =>
        Inset(ButtonSize.X, ButtonSize.Y, Column(0.04f, Icon(icon, 0.7f), Label(words, 0.34f).Colored(Theme.FaintInk))).At(place);

    /// <summary>
    /// Carries the parts of one button that the manager changes later.
    /// </summary>
    private sealed record PriceButtonParts(
        ButtonView Button, BouncingEffect Bounce, SceneObject Cover, TextView Price, TextView Requirement);
}
