/*
 * Holds three tables of named tests by which CoverCheck decides what to leave out of its findings.
 * It asks VeilOf first, going back from the nearest visual, to learn where its search starts; then
 * IsScenery, to drop visuals that need not be seen; then Passes, for each piece of a cover that
 * overlaps deep enough. One test that holds is enough, so a test drawn too wide silently hides
 * findings. Many tests read the live scene as well as their arguments, such as open popups, tweens
 * and active entities, so they must be asked while the scene still stands as it was drawn. Nothing
 * is remembered between calls.
 */
namespace Zorbit.Playtest;

/// <summary>The covers that are meant: the one place that says what may lie over what a player should see.</summary>
public static class DeliberateCovers
{
    /// <summary>
    /// What sets everything drawn before it aside, and is never itself the fault: a popup's shade, seen or not, takes
    /// the taps from what lies behind.
    /// </summary>
    public static readonly Veil[] Veils =
    [
        new("a screen-wide shade that takes the taps, and the waiting and loading covers", visual =>
            visual.Object.Find<TouchItem>() is not null && visual.WorldBounds.Contains(Viewport.World) ? visual.Object : null),
        new("a popup over its shade, but a lesson, which leaves its page to be seen", visual =>
            visual.Object.FindInParents<PopupBase>() is { IsOpen: true, transparentBg.IsActiveInScene: true } popup
            && popup is not TutorialLevelupPopupManager ? popup.Object : null),
    ];

    /// <summary>Smaller than this, a particle is a glint that comes and goes over what it celebrates.</summary>
    private const float LargestGlint = 0.5f;

    /// <summary>
    /// Matched whole and case-sensitively against the name of the cover's root object, and only for
    /// a ParticleEmitter, so an effect hung under another object is not found by its own name. The
    /// rule that reads this list ignores both rectangles: a name added here excuses that effect's
    /// particles over everything, not just over the control that was tapped.
    /// "Effects/DuelButtonGlints" needs its entry although it begins with "Effects/Duel", because
    /// the rule for duel shots also asks for an ending of "Shot" or "Hit".
    /// </summary>
    private static readonly string[] ControlAnswers =
        ["Effects/SkillButtonBurst", "Effects/Sparkle", "Effects/WardButtonGlow", "Effects/DuelButtonGlints", "Effects/EggTap",
            "Effects/RewardBallSmoke", "Effects/InkButtonSplash"];

    /// <summary>What may pass over the thing at these bounds.</summary>
    public static readonly Rule[] Passing =
    [
        new("sparkles, twinkles and other glints", (cover, piece, _) =>
            cover is ParticleEmitter && piece.Width < LargestGlint && piece.Height < LargestGlint),
        new("a claimed day's cover, and the frame that rings today", (cover, _, _) =>
            cover.Object.FindInParents<DailyRewardItemInfo>() is { } day
            && (cover.Object.IsUnder(day.coverObject) || cover is SpriteView { SpriteName: "focus_frame" })),
        new("a celebration's ribbon, in front of the creature that drops in from above it", (cover, _, _) =>
            IsUnderNamed(cover.Object, CelebrationLayout.RibbonName)
            && cover.Object.FindInParents<CelebrationPopup>() is { } celebration && celebration.icon.Object.IsTweening()),
        new("a reward ball, open or not, as it falls in from the sky past the title", (cover, _, _) =>
            cover.Object.FindInParents<RewardBallManager>() is { IsFalling: true }),
        new("the banner of an event at the foot of the sea chart, which its islands slide under", (cover, _, _) =>
            cover.Object.FindInParents<LevelMapPopupManager>() is { } chart && cover.Object.IsUnder(chart.eventBannerObj)),
        new("a creature hopping off the field after a strike, with its symbols and button, past its neighbours", (cover, _, _) =>
            IsHoppingOff(cover.Object)),
        new("the candy panel as it slides down from above, or away, past the title", (cover, _, _) =>
            cover.Object.FindInParents<MonsterIncrementEffect>() is { } panel && panel.Object.IsTweening()),
        new("the halves of a reward ball, parting and fading as it opens", (cover, _, _) =>
            cover.Object.FindInParents<RewardBallManager>() is { IsParting: true }
            && cover is SpriteView { SpriteName: "ball_top" or "ball_bottom" }),
        new("a popup on its way out", (cover, _, _) => cover.Object.FindInParents<PopupBase>() is { IsOpen: false }),
        new("an element's tip, opened by a tap over the panel that it explains", (cover, _, _) =>
            cover.Object.FindInParents<ElementInfoManager>() is { detailBox: { } tip } && cover.Object.IsUnder(tip)),
        new("a creature's next form, pinned to the rim of its portrait", (cover, _, _) =>
            cover.Object.FindInParents<MonsterInfoPopupManager>() is { } info && cover.Object.IsUnder(info.nextEvolutionIcon)),
        new("the bursts that a celebration sets off over its creature, behind its words, and over the page as it lifts away", (cover, _, covered) =>
            cover.Object.Root.Find<PopupBase>() is null && cover.Object.Root.Template is not null
            && Scenes.FindAll<CelebrationPopup>().Any(celebration => celebration.Object.IsActiveInScene
                && (!celebration.IsOpen || IsOnPart(celebration.icon.Object, covered.Center)))),
        new("a control's own answer to a tap: a burst, glints or a glow over it", (cover, _, _) =>
            cover is ParticleEmitter && ControlAnswers.Contains(cover.Object.Root.Name)),
        new("the pop of a struck symbol, where the symbol was", (cover, _, _) =>
            cover is ParticleEmitter && cover.Object.Root.Name == "Effects/SymbolPop"),
        new("the rain of the home's storm, which falls in front of its islands", (cover, _, _) =>
            cover is ParticleEmitter && cover.Object.FindInParents<HomeTabManager>() is not null && IsUnderNamed(cover.Object, "storm")),
        new("the ring and confetti that rejoice, for a moment, over the starter just chosen", (cover, _, _) =>
            cover.Object.FindInParents<TutorialManager>() is { } lesson && cover.Object.IsUnder(lesson.spakle_whenMonsterIsChosen)),
        new("the picked starter's skill, flying from it at the dummy", (cover, _, _) =>
            Scenes.FindAll<TutorialManager>().Any(lesson => cover.Object.IsUnder(lesson.SkillInFlight))),
        new("a duel's shot or its hit, flying or bursting past the verdict on a stroke", (cover, _, covered) =>
            cover.Object.Root.Name is { } effect && effect.StartsWith("Effects/Duel", StringComparison.Ordinal)
            && (effect.EndsWith("Shot", StringComparison.Ordinal) || effect.EndsWith("Hit", StringComparison.Ordinal))
            && IsStrokeVerdict(covered.Center)),
        new("the duel's turn sign, as it settles from the ring into the bar", (cover, _, _) =>
            cover.Object.FindInParents<TurnSign>() is { } sign && sign.Object.LocalPosition != sign.restPos),
        new("a creature's symbols, in front of the final wave's banner or the danger words as it walks past", (cover, _, covered) =>
            cover.Object.FindInParents<FlatHealthBarManager>() is not null && IsOnFieldNotice(covered.Center)),
        new("the guide's words, in front of a practice creature's symbols as it hurries in from the top to stand below them", (cover, _, covered) =>
            cover.Object.FindInParents<TutorialIngameManager>() is { } lesson && cover.Object.IsUnder(lesson.dialogObject)
            && IsHurryingIn(covered.Center)),
        new("a notice that fades by itself and takes no taps", (cover, _, _) =>
            cover.Object.Root.Name == Zorbit.Desktop.Sheets.NoticeName),
        new("the front of the nest, in which the egg sits", (cover, _, _) => cover is SpriteView { SpriteName: "nest_front" }),
        new("a dragged item, and a creature dropped in the line-up as it glides to its place", (cover, _, _) =>
            cover.Object.FindInParents<UIDragItem_Custom>() is { IsDragged: true }
            || cover.Object.FindInParents<SwitchMemberDragItem>() is { IsGliding: true }),
        new("the stroke trail", (cover, _, _) => cover is TrailView || cover.Object.FindInParents<CustomTrailManager>() is not null),
        new("a gem, a reward, candies or a caught creature's ball flying to its counter or card", (cover, _, _) =>
            (cover.Object.Template is not null && cover.Object.Parent?.Find<GemBarIncrementEffect>() is not null)
            || cover.Object.FindInParents<FlyingMonsterManager>() is not null
            || cover.Object.Root.Name == "Battle/ClosedZorbball"
            || Scenes.FindAll<CollectEffect>().Any(reward => reward.Flying.Contains(cover.Object.Root))),
        new("the goods just bought, spiralling out of their card and flying off the top of the screen", (cover, _, _) =>
            cover.Object.Root.Template is { } flyer
            && Scenes.FindAll<ItemShopItemManager>().Any(card => card.flyingSamples.Any(sample => sample.Template == flyer))),
        new("a lesson's ripples, which show what they circle", (cover, _, _) => cover is ParticleEmitter
            && (cover.Object.FindInParents<TutorialLevelupPopupManager>() ?? (object?)cover.Object.FindInParents<TutorialIngameManager>())
                is not null),
        new("a lesson's shade at the screen's edge, behind its guide", (cover, _, _) =>
            cover is SpriteView { SpriteName: "edge_shade" } && cover.Object.FindInParents<TutorialLevelupPopupManager>() is not null),
        new("a lesson over the page it teaches on, except over the control that it asks for", (cover, _, bounds) =>
            cover.Object.FindInParents<TutorialLevelupPopupManager>() is { } lesson && !IsAskedFor(lesson, bounds)),
    ];

    /// <summary>What is painted into the scenery, to be walked over.</summary>
    public static readonly Rule[] Scenery =
    [
        new("the score painted into the sky", (visual, _, _) => visual.Object.Name == PlaySceneLayout.SkyScoreName),
        new("a creature, its symbols and its button as it hops off the field after a strike, out of play", (visual, _, _) =>
            IsHoppingOff(visual.Object)),
        new("a reward ball as it falls in from the sky, behind the counters", (visual, _, _) =>
            visual.Object.FindInParents<RewardBallManager>() is { IsFalling: true }),
        new("a struck symbol as it pops away, no longer to be drawn", (visual, _, _) =>
            visual.Object.FindInParents<FlatHealthBlock>() is { IsLeaving: true }),
        new("an item of a list at its edges, where it slides out under the list's frame", (visual, _, _) =>
            visual.Object.FindInParents<ScrollArea>() is { } list && list.Object.Find<ClipArea>() is { } clip
            && !Inner(clip.Bounds.Transformed(list.Object.LocalToWorld)).Contains(visual.WorldBounds)),
        new("a popup while it drops in from above the screen or lifts away, passing under the counters", (visual, _, _) =>
            visual.Object.FindInParents<PopupBase>() is { IsArriving: true } or { IsOpen: false }),
        new("the lesson's guide, riding on a creature's information as it drops in", (visual, _, _) =>
            visual.Object.FindInParents<TutorialLevelupPopupManager>() is not null
            && Scenes.FindAll<MonsterInfoPopupManager>().Any(information => information.IsArriving)),
        new("a home page while it slides in or out as the tabs change, passing under the counters and the tabs", (visual, _, _) =>
            visual.Object.FindInParents<TabManager>() is { } page
            && (MathF.Abs(page.Object.Position.X) > SettledPage || page.Object.FindInParents<ScrollArea>()?.Content.IsTweening() == true)),
    ];

    /// <summary>A practice creature this far above the height it hurries to is still on its way.</summary>
    private const float SettledEntrance = 0.3f;

    /// <summary>A home page this far off the middle of the screen is still sliding.</summary>
    private const float SettledPage = 0.05f;

    /// <summary>A list's frame may overhang its edges by this much, as the chart's sign and the shop's awning do.</summary>
    private const float FrameOverhang = 0.85f;

    /// <summary>
    /// Draws all four sides in by FrameOverhang, so width and height each shrink by 1.7. A clip
    /// from (-3, -4) to (3, 4) becomes (-2.15, -3.15) to (2.15, 3.15); an item whose top is at 3.5
    /// is then not wholly inside, and counts as scenery although the list still shows it. The left
    /// and right edges count just as the top and bottom do. The clip must already be in world
    /// units, as the caller makes it, since both the overhang and the visual's bounds are. A clip
    /// under 1.7 across leaves no inner area.
    /// </summary>
    private static Rect Inner(Rect clip) => new(clip.Min + new Vector2(FrameOverhang), clip.Max - new Vector2(FrameOverhang));

    /// <summary>The popup or cover that this visual is part of, if that veils what is drawn before it.</summary>
    public static SceneObject? VeilOf(Visual visual) => Veils.Select(veil => veil.OwnerOf(visual)).FirstOrDefault(owner => owner is not null);

    /// <summary>Whether this piece of the cover may lie over the thing at <paramref name="covered"/>.</summary>
    public static bool Passes(Visual cover, Rect piece, Rect covered) => Passing.Any(rule => rule.Holds(cover, piece, covered));

    /// <summary>
    /// CoverCheck asks this before it looks for a control, tile or text, so a visual that passes is
    /// not reported as covered, nor as hanging past the screen's edge. It may still be reported as
    /// the cover of something else, which only Passes can excuse. The two rectangles are handed
    /// over as defaults because every scenery rule ignores them; a new rule here must judge by the
    /// visual alone.
    /// </summary>
    public static bool IsScenery(Visual visual) => Scenery.Any(rule => rule.Holds(visual, default, default));

    /// <summary>
    /// Looks for the name on the object itself and then on each ancestor, however far up. A name
    /// alone may turn up in unrelated places, so both rules that call this also ask for a component
    /// among the cover's parents: CelebrationPopup for the ribbon, HomeTabManager for the storm.
    /// Renaming either object in the scene ends its excuse without any error here, and its covers
    /// may then be reported.
    /// </summary>
    private static bool IsUnderNamed(SceneObject? place, string name)
    {
        // The parameter itself is the cursor, so a null start skips the loop. For an emitter
        // directly under "storm", the first pass tests the emitter's own name and the second finds
        // the match; without one, the walk ends when the root's Parent is null.
        for (; place is not null; place = place.Parent)
        {
            // The whole name must be equal, with case counted: "Storm" or "storm 2" would not
            // match "storm". The first match ends the walk, so what stands above it plays no part.
            if (place.Name == name)
                return true;
        }
        // Reached once the root has been tested too, or at once for a null start. The rule that
        // asked then does not hold, but the cover may still be excused by another one.
        return false;
    }

    /// <summary>The notices that stand over the field, in front of the creatures and behind their symbols.</summary>
    private static bool IsOnFieldNotice(Vector2 point) => Scenes.FindAll<PlaySceneInit>().Any(scene =>
        (scene.backgroundScore.Object.Name == PlaySceneLayout.FinalWaveName && scene.backgroundScore.WorldBounds.Contains(point))
        || (scene.dangerousNotiObj.IsActiveInScene && scene.dangerousNotiObj.FindAll<TextView>().Any(words => words.WorldBounds.Contains(point))));

    /// <summary>
    /// Keeps the excuse for a duel's shot or hit to the verdict alone. The rule passes the centre
    /// of the covered thing, not of the shot, so a shot that crosses both the verdict and some
    /// other text is excused over the verdict, while the other text, centred elsewhere, gets no
    /// excuse from this rule. With no StrokeVerdict in the scene the answer is false.
    /// </summary>
    private static bool IsStrokeVerdict(Vector2 point) =>
        Scenes.FindAll<StrokeVerdict>().Any(verdict => IsOnPart(verdict.Object, point));

    /// <summary>
    /// Tests each active visual's bounds on its own rather than one box around them all, so a gap
    /// between parts is outside: with parts from 0 to 1 and from 2 to 3 across, a point at 1.5 is
    /// on neither. Only activity is checked, not opacity, so a part that has faded but is still
    /// active counts. The celebration's icon and the stroke verdict are both judged this way, by
    /// the centre of what is covered.
    /// </summary>
    private static bool IsOnPart(SceneObject whole, Vector2 point) =>
        whole.FindAll<Visual>().Any(part => part.Object.IsActiveInScene && part.WorldBounds.Contains(point));

    /// <summary>Whether a symbol of a practice creature that has not yet reached its place lies there.</summary>
    private static bool IsHurryingIn(Vector2 point) => Scenes.FindAll<FlatHealthBlock>().Any(tile =>
        tile.Object.FindInParents<FlatHealthBarManager>()?.Object.Parent?.Position.Y > BossSkill10Tutorial.EntranceHeight + SettledEntrance
        && tile.hpBlock.WorldBounds.Contains(point));

    /// <summary>
    /// Used in both tables, so a creature hopping off is excused as a cover and is also not looked
    /// for as something covered. A creature counts only while its current behavior is
    /// WildGroundAtk_JumpOut; both excuses end as soon as that changes. The entity is tied to the
    /// scene through its MediatorComponent, whose object must have the place under it, and entities
    /// lacking either component are passed over. Where no EntityWorld is registered, the chain
    /// yields null, which the comparison with true turns into false.
    /// </summary>
    private static bool IsHoppingOff(SceneObject place) =>
        Service.Find<EntityWorld>()?.EntityManager.ActiveEntities.OfType<Entity>().Any(creature =>
            creature.FindComponent<BehaviorComponent>() is { zorbitBehavior: WildGroundAtk_JumpOut }
            && creature.FindComponent<MediatorComponent>() is { } looks && place.IsUnder(looks.go)) == true;

    /// <summary>The lesson's ripples spread from the middle of the control that it points at.</summary>
    private static bool IsAskedFor(TutorialLevelupPopupManager lesson, Rect covered) =>
        lesson.clickAreaObj.IsActiveInScene && lesson.clickAreaObj.Find<ParticleEmitter>() is null
        && lesson.clickAreaObj.FindAll<ParticleEmitter>().Any(ripples => covered.Contains(ripples.Object.Position.XY()));

    /// <summary>A kind of veil, and how to find the whole of it from one of its visuals.</summary>
    public sealed record Veil(string Name, Func<Visual, SceneObject?> OwnerOf);

    /// <summary>
    /// One kind of deliberate cover, by the name that a reader of the check's results knows it by. Its test is given the
    /// cover, the piece of it in question and what lies under.
    /// </summary>
    public sealed record Rule(string Name, Func<Visual, Rect, Rect, bool> Holds);
}
