using static Ui;

/// <summary>The field of the adventure and the daily challenge: the team on the ground, and a strip of controls on top.</summary>
public static class PlaySceneLayout
{
    private const float GroundY = -6;
    private const float SlotSpacing = 2.2f;
    private const float TopBarY = 7.4f;
    private const float TopButtonSize = 0.95f;

    // Wild creatures stand at depths from -1 to -5.2, and their symbols in front of all of them and of the controls.
    private const float ScoreDepth = 3;
    private const float NoticeDepth = 2;
    private const float TeamDepth = -0.6f;
    private const float ControlsDepth = -5.25f;

    public static IEnumerable<SceneObject> Build()
    {
        var slots = Enumerable.Range(0, GameTools.maxNumOfTeamMember).Select(PlaceOfSlot).ToList();
        SceneObject[] emptySlots = [.. slots.Select(place => MemberObjectLayout.BuildEmptySlot().At(place))];
        List<MemberObjectManager> members =
            [.. slots.Select(place => MemberObjectLayout.Build(looksRight: place.X < 0).At(place))];
        var team = Group([.. emptySlots, .. members]).At(0, GroundY, TeamDepth).Named("team");

        var score = Score().At(0, 3.1f, ScoreDepth);
        var danger = DangerNotice().At(0, GroundY, NoticeDepth).Hidden();
        var skillReady = SkillNotice().At(0, GroundY + 2.8f, NoticeDepth).Hidden();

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

    public static Vector2 PlaceOfSlot(int slot) => new((slot - (GameTools.maxNumOfTeamMember - 1) / 2f) * SlotSpacing, 0);

    /// <summary>Huge and faint, so that it reads as part of the sky.</summary>
    private static TextView Score()
    {
        var score = Heading(size: 3.8f).Colored(Color.White.WithAlpha(0.6f)).Within(8.2f);
        (score.OutlineWidth, score.LineHeight) = (0, 0.92f);
        return score;
    }

    private static SceneObject DangerNotice()
    {
        var glow = Image("danger_glow", Viewport.Width, 4.5f).At(0, 2.25f);
        var words = Row(0.15f, Icon("icon_warning", 0.7f), Heading("DANGER!", 0.55f), Icon("icon_warning", 0.7f));
        return Group(glow.Flashing(0.6f, 0.25f), Group(words.Bobbing(0.06f, 0.25f)).At(0, 4));
    }

    private static SceneObject SkillNotice() =>
        Pill(3.1f, 0.56f, Heading("SKILL READY!", Theme.SmallText).Colored(Theme.Gold)).Bobbing(0.05f, 0.5f);
}
