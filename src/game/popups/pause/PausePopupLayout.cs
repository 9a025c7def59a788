/*
 * Builds the pause popup as two panels, a menu and the run's statistics, that lie in one group and
 * share a close button. `Build` first creates the manager with blank texts and empty groups, then
 * fills the groups, because the buttons inside them call the manager's own methods. Both panels go
 * through `Page`, which gives them the same body size and the same bottom row.
 */
using static Ui;

/// <summary>Two panels of one size, so that the buttons stay under the pointer when they are switched.</summary>
public static class PausePopupLayout
{
    private const float BodyWidth = 6.6f;
    private const float BodyHeight = 4.7f;
    /// <summary>
    /// Leaves 1.1 of the body's 4.7 for the pager: a gap of 0.15 and arrows of 0.95.
    /// </summary>
    private const float PageHeight = 3.6f;
    /// <summary>
    /// Columns times rows sets how many displays are made, here 8, and the grid uses the same
    /// column count, so a change here reaches both.
    /// </summary>
    private const int CaughtColumns = 4;
    private const int CaughtRows = 2;

    public static SceneObject Build()
    {
        var popup = new PausePopupManager
        {
            zoneText = Heading("", 0.7f).Colored(Theme.Teal).Within(BodyWidth),
            bestscoreText = Heading("", 0.9f),
            curScoreText = Heading("", 0.9f),
            musicBtn = Icon("btn_sound_on", 1.25f),
            pausePanel = Group(),
            statisticPanel = Group(),
            rewardProgressManager = RewardProgressLayout.Build(),
            caughtMonsterObject = Group(),
            caughtDisplays =
                [.. Enumerable.Range(0, CaughtColumns * CaughtRows).Select(_ => RewardDisplayLayout.WithTier(1.45f))],
            pageText = Label("", 0.46f).Within(1.6f),
            prevPageArrow = Icon("btn_arrow", 0.95f),
            nextPageArrow = Icon("btn_arrow", 0.95f),
        };
        popup.pausePanel.With(PausePanel(popup));
        popup.statisticPanel.With(StatisticPanel(popup));
        var panels = Group(popup.pausePanel, popup.statisticPanel);

        // The shade only blocks: the click that brings the window back to the front must not resume the battle.
        panels.AddCloseButton().OnClick(popup.OnResumeButtonClicked);
        // The way out runs the same handler as the close button and both RESUME buttons, so
        // leaving by any of them resumes alike.
        popup.WayOut = popup.OnResumeButtonClicked;
        return ModalPopup(popup, panels);
    }

    private static SceneObject PausePanel(PausePopupManager popup)
    {
        var music = Pressable(popup.musicBtn).OnClick(popup.OnMusicButtonClicked).OncePerRun();
        var quit = Button("QUIT", Tone.Red, 3.4f, 1.1f).OnClick(popup.OnQuitButtonClicked);
        var body = Column(0.25f, popup.zoneText, RunPopupParts.Scores(popup.curScoreText, popup.bestscoreText), Row(music, quit));
        var toStatistics = Switch("STATS", "icon_next").OnClick(popup.OnArrowToStatisticClicked);
        return Page(popup, Ribbon("PAUSED", tone: Tone.Blue), body, toStatistics);
    }

    private static SceneObject StatisticPanel(PausePopupManager popup)
    {
        var rule = Label("Every ball you reach is a reward pick", 0.32f).Within(BodyWidth - 0.5f);
        popup.rewardProgressManager.With(rule.At(0, 1.6f)).At(0, -0.35f);
        popup.caughtMonsterObject.With(Grid(CaughtColumns, 0.12f, popup.caughtDisplays.Select(display => display.Object)));
        var pager = Row(
            Pressable(Group(popup.prevPageArrow.Tilted(180))).Named("previous page").OnClick(popup.OnStatisticPrevPage),
            popup.pageText,
            Pressable(popup.nextPageArrow).Named("next page").OnClick(popup.OnStatisticNextPage));
        // The reward progress and the caught creatures share one inset instead of standing one
        // under the other, since the pager below turns between them.
        var body = Column(0.15f, Inset(BodyWidth, PageHeight, popup.rewardProgressManager, popup.caughtMonsterObject), pager);
        var toPause = Switch("MENU", "icon_back").OnClick(popup.OnArrowToPauseClicked);
        return Page(popup, Ribbon("THIS RUN", tone: Tone.Purple), body, toPause);
    }

    /// <summary>
    /// The body is given a fixed size whatever it holds, which keeps the two panels equal. The
    /// bottom row fills its width exactly: 2.8 for the switch, 0.2 between and 3.6 for RESUME make
    /// 6.6.
    /// </summary>
    private static SceneObject Page(PausePopupManager popup, SceneObject ribbon, SceneObject body, SceneObject toOtherPanel) =>
        TitledPanel(
            ribbon,
            Group(body).Sized(BodyWidth, BodyHeight),
            Row(0.2f, toOtherPanel, Button("RESUME", width: 3.6f).OnClick(popup.OnResumeButtonClicked)));

    /// <summary>
    /// The fixed width keeps RESUME in the same place on both panels, though the captions differ;
    /// changing it also changes the sum in `Page`.
    /// </summary>
    private static ButtonView Switch(string caption, string arrow) =>
        Button(Row(0.08f, Icon(arrow, 0.5f), Heading(caption, 0.44f)), Tone.Blue, 2.8f);
}
