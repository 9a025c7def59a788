/// <summary>The home page's switch between the two difficulties, and the weather that goes with them.</summary>
public sealed class GameModeSelectorManager : SceneComponent
{
    public const float sideDis = 3;
    public const float moveDur = 1;

    private const int December = 12;

    /// <summary>Indexed by <see cref="GameDifficultMode"/>, as are the colours.</summary>
    public required SceneObject[] modes;
    public required Color[] modeColors;
    public required SceneObject storm;
    public required SceneObject snow;
    public required SlideArrowBehavior leftArrow;
    public required SlideArrowBehavior rightArrow;

    private static bool IsNormal => GameTools.gameDifMode == GameDifficultMode.Normal;

    private static GameDifficultMode OtherMode => IsNormal ? GameDifficultMode.Easy : GameDifficultMode.Normal;

    public void OnRightBtnClicked() => ChangeMode(sideDis);

    public void OnLeftBtnClicked() => ChangeMode(-sideDis);

    protected override void OnStarted()
    {
        GameTools.gameDifMode = GameTools.GetGameDifficultMode();
        modes[(int)GameTools.gameDifMode].LocalPosition = Vector3.Zero;
        modes[(int)OtherMode].LocalPosition = Vector3.UnitX * sideDis;
        snow.SetActive(Clock.Now.Month == December);
        ShowMode();

        var events = Service.Get<GameEventCenter>();
        int id = GameTools.popup_subscribeId;
        events.Subscribe(GameEventType.OnFocusSceneTab, new SceneTabFocusSubscriberData(id, OnSceneTabFocused));
        events.Subscribe(GameEventType.OnStartFocusAnotherTab, new SceneTabFocusSubscriberData(id, OnStartFocusTab));
    }

    /// <summary>Each click slides the names over once; a run of clicks on an arrow is one click (the arrows act once per run).</summary>
    private void ChangeMode(float offset)
    {
        Audio.Play("sfx_click");
        var (leaving, entering) = (modes[(int)GameTools.gameDifMode], modes[(int)OtherMode]);
        leaving.KillTweens();
        entering.KillTweens();
        // One still on its way in turns back from where it stands.
        if (MathF.Abs(entering.LocalPosition.X) >= sideDis || MathF.Sign(entering.LocalPosition.X) != -MathF.Sign(offset))
            entering.LocalPosition = leaving.LocalPosition.WithX(-offset);
        leaving.LocalMoveXTo(offset, moveDur);
        entering.LocalMoveXTo(0, moveDur);

        GameTools.gameDifMode = OtherMode;
        GameTools.SetGameDifficultMode(GameTools.gameDifMode);
        ShowMode();
    }

    private void ShowMode()
    {
        storm.SetActive(IsNormal);
        leftArrow.SetColor(modeColors[(int)GameTools.gameDifMode]);
        rightArrow.SetColor(modeColors[(int)GameTools.gameDifMode]);
    }

    private void OnStartFocusTab(SceneTabFocusData data)
    {
        if (IsNormal && data.focusedSceneTab == SceneTabToId.HomeTab)
            storm.SetActive(true);
    }

    private void OnSceneTabFocused(SceneTabFocusData data) =>
        storm.SetActive(IsNormal && data.focusedSceneTab == SceneTabToId.HomeTab);
}
