using static Ui;

/// <summary>The field of the adventure and the daily challenge: the team on the ground, and a strip of controls on top.</summary>
public static class PlaySceneLayout
{
    public const float GroundY = -6;

    /// <summary>The score is painted into the sky, where creatures walk over it.</summary>
    public const string SkyScoreName = "sky score";

    private const float SlotSpacing = 2.2f;
    private const float DangerWordsY = 5.9f;

    /// <summary>
    /// The words stand in front of the creatures and the effects over the field, which would hide the warning, and
    /// behind the symbols of the creatures that come in under them, which must be read.
    /// </summary>
    private const float DangerWordsLift = FieldNoticesDepth - NoticeDepth;

    public const string DangerWordsName = "danger words";

    public const string FinalWaveName = "final wave";
    private const float ScoreSize = 3.8f;
    private const float TopBarY = 7.4f;
    private const float TopButtonSize = 0.95f;

    public const float SkillNoticeWidth = 2.4f;

    /// <summary>Nothing that must be read is placed above this line, where the controls are.</summary>
    public const float ControlsBottom = TopBarY - GemBarLayout.Height / 2;

    /// <summary>Just clear of the top of the buttons, over the feet of the member whose skill is ready.</summary>
    private const float SkillNoticeY = GroundY + 0.05f;

    // From back to front: the landscape at 5, the score, the danger glow and the team; wild creatures from -1.1 to -3.1,
    // what sweeps over the whole field, the danger words and the notice of the final wave, and the creatures' symbols
    // from -3.3 to -5.3; then the skill buttons, the lessons and the controls. Popups begin at -7.
    public const float TeamDepth = -0.6f;
    public const float FieldEffectsDepth = -3.2f;
    public const float SkillButtonsDepth = -5.5f;
    public const float LessonDepth = -5.6f;
    private const float ScoreDepth = 3;
    private const float NoticeDepth = 2;
    private const float FieldNoticesDepth = -3.25f;
    private const float SkillNoticeDepth = SkillButtonsDepth - 0.02f;
    private const float ControlsDepth = -6.2f;

    public static IEnumerable<SceneObject> Build()
    {
        var slots = Enumerable.Range(0, GameTools.maxNumOfTeamMember).Select(PlaceOfSlot).ToList();
        SceneObject[] emptySlots = [.. slots.Select(place => MemberObjectLayout.BuildEmptySlot().At(place))];
        List<MemberObjectManager> members =
            [.. slots.Select(place => MemberObjectLayout.Build(looksRight: place.X < 0).At(place))];
        var team = Group([.. emptySlots, .. members]).At(0, GroundY, TeamDepth).Named("team");

        var score = GameTools.lastScene == SceneEnum.SurvivalScene
            ? WaveNotice().At(0, 2.2f, FieldNoticesDepth)
            : Score().At(0, 2.2f, ScoreDepth);
        var danger = DangerNotice().At(0, GroundY, NoticeDepth).Hidden();
        var skillReady = SkillNotice().At(0, SkillNoticeY, SkillNoticeDepth).Hidden();

        var pause = RoundButton("icon_pause", Tone.Blue, TopButtonSize);
        var catches = Pressable(Icon("ball", TopButtonSize)).Named("catches");
        var controls = Row(0.14f, pause, catches, UseItemBarLayout.Build(), GemBarLayout.ForBattle())
            .At(0, TopBarY, ControlsDepth);

        var scene = Group(score, danger, skillReady, team, controls).Named(SceneNames.Play).Add(new PlaySceneInit
        {
            memberObjectList = members,
            groundAnchor = team,
            dangerousNotiObj = danger,
            skillAvaiNotiObj = skillReady,
            backgroundScore = score,
            emptySlotObject = emptySlots,
            zorbballTrans = catches,
            StartOrder = StartOrder.Last,
        });
        pause.OnClick(scene.OnPauseBtnClicked);
        catches.OnClick(scene.OnStatisticBtnClicked);
        return [scene, StrokeInputLayout.Build(new GestureManager(), RecognitionPath.PointCloud)];
    }

    /// <summary>A lone partner takes the middle of the field, between the two creatures of the skill lesson.</summary>
    public static Vector2 PlaceOfSlot(int slot) => GameTools.GetNumberOfMyTeamMember() == 1
        ? Vector2.Zero
        : new((slot - (GameTools.maxNumOfTeamMember - 1) / 2f) * SlotSpacing, 0);

    /// <summary>Huge and faint, so that it reads as part of the sky.</summary>
    private static TextView Score()
    {
        var score = Heading(size: ScoreSize).Colored(Color.White.WithAlpha(0.65f)).Within(8.2f).Named(SkyScoreName);
        (score.OutlineWidth, score.LineHeight) = (0, 0.8f);
        return score;
    }

    /// <summary>
    /// The challenge has no score, and announces its last wave in that place, in front of the creatures that walk past
    /// and behind their symbols, which must be read.
    /// </summary>
    private static TextView WaveNotice() => Heading(size: ScoreSize).Colored(Theme.Gold).Within(8.2f).Named(FinalWaveName);

    /// <summary>Its words stand high above the danger, where the creature that caused it cannot hide them.</summary>
    private static SceneObject DangerNotice()
    {
        var glow = Image("danger_glow", Viewport.Width, 3).At(0, 1.5f);
        var glowInSoil = Image("danger_glow", Viewport.Width, 1).Tilted(180).At(0, -0.5f);
        var words = Badge(3.3f, 0.85f, Theme.Red, Heading("DANGER!", 0.52f).At(0, 0.02f));
        return Group(
            glow.Flashing(0.6f, 0.25f),
            glowInSoil.Flashing(0.6f, 0.25f),
            words.Object.Bobbing(0.06f, 0.25f).At(0, DangerWordsY - GroundY, DangerWordsLift).Named(DangerWordsName),
            Sign(-1),
            Sign(1));

        static SceneObject Sign(int side) => Icon("icon_warning", 0.9f).Object.Bobbing(0.06f, 0.25f).At(side * 3.9f, 4);
    }

    /// <summary>On the turf between the team and its buttons, below everything that flies or walks.</summary>
    private static SceneObject SkillNotice() =>
        Sticker("SKILL READY!", Theme.Orange, SkillNoticeWidth, 0.46f).Object.Bobbing(0.025f, 0.5f);
}
