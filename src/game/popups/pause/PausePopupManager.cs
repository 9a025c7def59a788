/// <summary>Stops an adventure, with one panel for the scores and the way out, and one for what the run has earned.</summary>
public sealed class PausePopupManager : PopupBase
{
    /// <summary>
    /// Floor for the quit dialog's layer: a popup at layer 0 gives max(2, 1) = 2, and one at layer
    /// 4 gives 5, so the dialog's layer is above this popup's in both cases.
    /// </summary>
    private const int LowestDialogLayer = 2;

    public required TextView zoneText;
    public required TextView bestscoreText;
    public required TextView curScoreText;
    public required SpriteView musicBtn;
    public required SceneObject pausePanel;
    public required SceneObject statisticPanel;
    public required RewardProgressManager rewardProgressManager;
    public required SceneObject caughtMonsterObject;
    public required RewardDisplayManager[] caughtDisplays;
    public required TextView pageText;
    public required SpriteView prevPageArrow;
    public required SpriteView nextPageArrow;

    private PausePopupData popupData = null!;
    /// <summary>
    /// Init clears this flag and its twin, and the fill methods set them, so each panel is filled
    /// at most once per Init. Going back and forth between the panels keeps the texts, the list and
    /// the page last looked at.
    /// </summary>
    private bool initedPausePanel;
    private bool initedStatisticPanel;
    private List<RewardData> caughtList = [];
    private int curPage;
    private int numOfPage;

    private int numOfCaught => caughtList.Count;

    /// <summary>
    /// The page size is simply how many displays the layout supplied. It must be at least one,
    /// because FillStatisticPanel divides by it.
    /// </summary>
    private int numOfMonsterPerPage => caughtDisplays.Length;

    public void Init(PausePopupData data)
    {
        // Stored before a panel opens, since both fill methods read the score from it.
        popupData = data;
        EssentialInit(data, true);
        // Must come before the choice of panel below: a flag left over from an earlier Init would
        // skip the fill and show the old run's figures.
        initedPausePanel = initedStatisticPanel = false;
        if (data.openPausePanel)
            OnArrowToPauseClicked();
        else
            OnArrowToStatisticClicked();
    }

    public void OnResumeButtonClicked() => ClosePopup();

    public void OnQuitButtonClicked()
    {
        var signals = Service.Get<SignalManager>();
        // Quitting happens only through the callback handed to the dialog; nothing is closed or
        // left here.
        signals.openDialogFragmentPopupSignal.Dispatch(new DialogFragmentPopupData(
            Math.Max(LowestDialogLayer, popupData.layerZPriority + 1),
            "QUIT", "All unsaved progress will be lost. Are you sure you want to quit?",
            "RESUME", null, signals.ExitBattleAndGoHome, "QUIT", CharacterFaceMood.Telling));
    }

    public void OnMusicButtonClicked() => SoundSwitch.Toggle(musicBtn);

    public void OnArrowToPauseClicked()
    {
        if (!initedPausePanel)
            FillPausePanel();
        pausePanel.SetActive(true);
        statisticPanel.SetActive(false);
    }

    public void OnArrowToStatisticClicked()
    {
        if (!initedStatisticPanel)
            FillStatisticPanel();
        statisticPanel.SetActive(true);
        pausePanel.SetActive(false);
    }

    /// <summary>
    /// Clamped, so on the last page this just draws the same page again. The clamp relies on
    /// numOfPage, which FillStatisticPanel sets.
    /// </summary>
    public void OnStatisticNextPage() => ShowPage(Math.Min(curPage + 1, numOfPage - 1));

    public void OnStatisticPrevPage() => ShowPage(Math.Max(curPage - 1, 0));

    private static string ArrowSprite(bool leadsSomewhere) => leadsSomewhere ? "btn_arrow" : "btn_arrow_disable";

    private void FillPausePanel()
    {
        initedPausePanel = true;
        zoneText.Text = $"Zone {GameTools.curLevelIndex + 1}";
        bestscoreText.Text = $"{GameTools.GetBestScore(GameTools.curLevelIndex)}";
        curScoreText.Text = $"{popupData.curScore}";
        SoundSwitch.Show(musicBtn);
    }

    private void FillStatisticPanel()
    {
        initedStatisticPanel = true;
        rewardProgressManager.Init(popupData.curScore);
        var caught = Service.Get<PlaySceneInit>().GetDefeatedZbtIdQuantity();
        caughtList = [.. caught.Select(kind => new RewardData(RewardType.Monster, kind.Value, kind.Key))];
        // Page one for the progress plus the creature pages, rounded up. With 3 displays, 7 kinds
        // give 1 + 9 / 3 = 4 pages, and none give 1 + 2 / 3 = 1, so the progress page is there
        // even after an empty run.
        numOfPage = 1 + (numOfCaught + numOfMonsterPerPage - 1) / numOfMonsterPerPage;
        ShowPage(0);
    }

    /// <summary>The first page is the reward progress; the creatures caught follow.</summary>
    private void ShowPage(int page)
    {
        curPage = page;
        pageText.Text = $"{page + 1}/{numOfPage}";
        prevPageArrow.SpriteName = ArrowSprite(page > 0);
        nextPageArrow.SpriteName = ArrowSprite(page < numOfPage - 1);
        rewardProgressManager.SetActive(page == 0);
        caughtMonsterObject.SetActive(page > 0);
        if (page == 0)
            return;

        // Page 0 holds no creatures, hence the minus one: with 3 displays, page 1 starts at entry
        // 0 and page 3 at entry 6.
        int first = (page - 1) * numOfMonsterPerPage;
        var unknown = new RewardData(RewardType.RandomMonster, -1, -1);
        // Goes over the displays rather than the list, so that a short last page overwrites what
        // the previous page left. With 7 kinds and 3 displays, page 3 shows entry 6 and then two
        // unknowns.
        for (int slot = 0; slot < numOfMonsterPerPage; slot++)
            caughtDisplays[slot].Init(caughtList.ElementAtOrDefault(first + slot) ?? unknown);
    }
}
