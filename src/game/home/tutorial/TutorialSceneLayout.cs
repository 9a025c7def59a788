/*
 * Builds the objects of the starter scene and hands them to a TutorialManager, which moves, shows
 * and hides them from then on. Build makes the props that must be shared or matched by index,
 * fills the manager's required members, connects the taps, and lets Assemble put everything under
 * one root. The small helpers each make one prop at its resting place. The manager reads those
 * places when it starts, so a position set here is also where a prop comes to rest after it has
 * moved in.
 */
using static Ui;

/// <summary>A morning meadow with the guide, three starters on their stands, and a dummy to try their skills on.</summary>
public static class TutorialSceneLayout
{
    private const float BackdropDepth = 5;
    private const float StandDepth = 1;
    private const float DialogDepth = -3;
    private const float StarterY = -1.7f;
    private const float StarterSpacing = 2.95f;

    /// <summary>From a starter's middle down to that of its stand.</summary>
    private const float StandDrop = 1.15f;

    public static IEnumerable<SceneObject> Build()
    {
        // Empty markers at x -2.95, 0 and 2.95, in the left, centre, right order that the
        // manager's indexes expect. The centre one is 0.25 higher, so a picked starter also rises
        // a little.
        SceneObject[] places = [Place(-1, 0), Place(0, 0.25f), Place(1, 0)];
        RewardBallManager[] balls =
            [.. places.Select(place => RewardBallLayout.BuildUntouchable().At(place.LocalPosition.X, StarterY))];
        FloatingUpDownEffect[] arrows = [.. balls.Select(ball => Arrow().At(ball.Object.LocalPosition.X, StarterY - 0.8f))];
        // Enum.GetValues returns the values in ascending order, which lets the manager find a face
        // by its mood's number as long as the numbers run from 0 without gaps.
        SceneObject[] faces = [.. Enum.GetValues<CharacterFaceMood>().Select(GuideSpeechLayout.Guide)];
        // Kept apart from the centre stand so that the manager can hide just these two after the
        // choice, yet placed inside allMonstersObject below so that they arrive with the balls.
        var sideStands = Group(Stand(-1), Stand(1));
        // Lies within the area of the card, whose middle is at -6.25 and which is 3.1 high. The
        // two take turns: the button is hidden before the card comes and returns as the card
        // leaves.
        var next = Button("NEXT", width: 3.6f).At(0, -7.05f);
        var choose = Button("CHOOSE", width: 2.3f, height: 1.1f);

        var tutorial = new TutorialManager
        {
            monsters = balls,
            pickedPos = places,
            sideStands = sideStands,
            allMonstersObject = Group([sideStands, Stand(0), .. balls]),
            pointer = arrows,
            allMonsterPointer = Group([.. arrows]),
            facemood = faces,
            dialogObject = GuideSpeechLayout.Build(Group(faces), out TeleTypeDialog speech).At(0, -4.55f, DialogDepth),
            dialogText = speech,
            upperDialogPosTrans = Group().At(0, 6.3f),
            dialogMonDeco = Welcome(),
            nextObject = next,
            skillBoxObject = SkillBox(choose).At(0, -6.25f, DialogDepth),
            woodDummy = Dummy().At(0, 3.05f),
            spakle_whenMonsterIsChosen = Rejoicing().At(0, StarterY).Hidden(),
            approachingMonsters = Approaching(),
        };
        // The balls are built untouchable and get their taps here, because a tap should pick a
        // starter; the manager opens the balls itself. The number in each handler must match the
        // ball's index.
        balls[0].Tappable().OnClick(tutorial.PickMonster0);
        balls[1].Tappable().OnClick(tutorial.PickMonster1);
        balls[2].Tappable().OnClick(tutorial.PickMonster2);
        next.OnClick(tutorial.OnNextBtnClicked);
        choose.OnClick(tutorial.OnChooseBtnClicked);

        return [Assemble(tutorial).Named(SceneNames.Tutorial).Having(tutorial)];
    }

    /// <summary>
    /// The markers and the arrows are siblings of allMonstersObject, not children. They hold their
    /// world positions while that group waits off screen, and the manager reads the markers'
    /// positions to place starters and arrows. A new prop must be added here, or to a group listed
    /// here, to be part of the scene.
    /// </summary>
    private static SceneObject Assemble(TutorialManager tutorial) => Group(
    [
        Meadow(), tutorial.dialogMonDeco, tutorial.approachingMonsters, tutorial.woodDummy, .. tutorial.pickedPos,
        tutorial.allMonstersObject, tutorial.allMonsterPointer, tutorial.spakle_whenMonsterIsChosen, tutorial.nextObject,
        tutorial.skillBoxObject, tutorial.upperDialogPosTrans, tutorial.dialogObject,
    ]);

    private static SceneObject Place(int column, float rise) => Group().At(column * StarterSpacing, StarterY + rise);

    /// <summary>
    /// Rests at y -2.85, that is -1.7 less 1.15. Its depth of 1 lies between the balls and the
    /// backdrop at 5.
    /// </summary>
    private static SceneObject Stand(int column) =>
        Image("pedestal").Scaled(0.78f).At(column * StarterSpacing, StarterY - StandDrop, StandDepth);

    private static FloatingUpDownEffect Arrow() => Group(Icon("pointer_arrow", 0.75f).Tilted(180).At(0, -1.35f))
        .Add(new FloatingUpDownEffect { relativeMinLocalY = -0.08f, relativeMaxLocalY = 0.08f, duration = 0.4f });

    private static SceneObject Meadow() => Group(
        Backdrop("backdrop_tutorial"),
        Particles(Fx.Weather("fx_petal", 3, Color.White, Color.Parse("#ffc4dc")) with
        {
            Burst = 10,
            Direction = (300, 340),
            Life = (4, 7),
            Speed = (0.5f, 1),
        })).AtDepth(BackdropDepth);

    /// <summary>The title, and a first look at wild creatures and the symbols that catch them.</summary>
    private static SceneObject Welcome() => Group(
        Image("title").Object.Bobbing(0.08f, 1.8f).At(0, 5.7f),
        Drifter(16, "arrowUp", -8).Bobbing(0.18f, 1.3f).At(-2.7f, 1.9f),
        Drifter(10, "horizonLine", 0).Bobbing(0.14f, 1.1f).At(0.1f, -0.7f),
        Drifter(21, "verticalLine", 8).Bobbing(0.2f, 1.5f).At(2.7f, 1.5f));

    private static SceneObject Drifter(int id, string symbol, float degrees) => Group(
        Icon($"creatures/{id}", 2.1f).Tilted(degrees),
        Image("frame_gesture_1").With(Image(symbol)).Scaled(1.25f).At(0, 1.6f));

    /// <summary>
    /// The depth is set on an inner group, separate from the outer object that Build places and the
    /// manager moves up and down.
    /// </summary>
    private static SceneObject Dummy() =>
        Group(Group(Image("cloud_0").Scaled(1.25f).At(0, -1.3f), Image("dummy")).AtDepth(StandDepth));

    /// <summary>
    /// Starts without pictures or text; PickMonster calls Show on the card before bringing it in.
    /// The skill text runs from x -2.2 for 3.5 units to 1.3, just short of the choose button, whose
    /// left edge is at 2.7 - 1.15 = 1.55.
    /// </summary>
    private static StarterCard SkillBox(ButtonView choose)
    {
        var card = new StarterCard
        {
            skillIcon = Icon(null, 1.15f),
            elementIcon = Icon(null, 0.7f),
            nameText = Heading().AlignedLeft().Within(3.9f),
            skillText = Paragraph("", 3.5f, 1.5f, 0.32f).AlignedLeft(),
        };
        return Image("panel", 8.6f, 3.1f).With(
            Group(card.skillIcon, Icon("skill_frame", 1.5f)).At(-3.15f, -0.35f),
            card.elementIcon.At(-3.15f, 0.85f),
            card.nameText.At(-2.2f, 0.85f),
            card.skillText.At(-2.2f, -0.35f),
            choose.At(2.7f, 0)).Object.Add(card);
    }

    private static SceneObject Rejoicing() => Fx.Emitting(
        Fx.Ring(7, 0.5f, Theme.Gold),
        Fx.Debris("fx_confetti", 50, Fx.Festive) with { Speed = (8, 17), Gravity = 10, Drag = 1.8f, Life = (1.2f, 2) },
        Fx.Rise("fx_heart", 3, Theme.Red) with { Area = new Vector2(3.4f, 1), Size = (0.35f, 0.55f), Life = (1.2f, 1.8f) },
        Fx.Rise("fx_spark", 8, Theme.Gold, Color.White) with { Area = new Vector2(4.5f, 3) });

    private static SceneObject Approaching()
    {
        // Each creature gets its own bobbing time, so the three do not move in step.
        var creatures = Group(Lurker(13, -2.9f, 2.4f, 0.5f), Lurker(10, 0, 3.2f, 0.4f), Lurker(31, 2.9f, 2.2f, 0.6f));
        // Both zero opacity and hiding are needed: the manager first activates the group and then
        // fades it to 1, which would show no change if it started opaque.
        creatures.Opacity = 0;
        return creatures.Hidden();
    }

    /// <summary>
    /// Only the creature bobs; the cloud and the alert sign keep still, which makes it seem to peer
    /// out from behind the cloud.
    /// </summary>
    private static SceneObject Lurker(int id, float x, float y, float bobSeconds) => Group(
        Icon($"creatures/{id}", 1.7f).Object.Bobbing(0.14f, bobSeconds).At(0, 0.25f),
        Image("cloud_0").At(0, -0.6f),
        Icon("fx_alert", 0.7f).Tilted(-12).At(0.95f, 1)).At(x, y);
}
