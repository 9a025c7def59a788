/*
 * Runs the screen at the end of an adventure. Init shows the score against the best one, then lets
 * SetupOffers choose the offers and SetupDialog the guide's words. From there the run either goes
 * on through a revive, which closes the popup without recording anything, or ends through
 * OnEndgameBtnClicked, which records the score before it leaves. Whichever way it closes,
 * OnClosing marks the scene's revive as used.
 */
using game.main.system;

/// <summary>Ends an adventure run with its score, and offers one revive or, after it, a video that multiplies its gems.</summary>
public sealed partial class GameoverRevivePopupManager : OfferPopup
{
    private const float HushedMusicVolume = 0.1f;
    private const int LeastScoreToAskForRating = 80;

    public required TextView bestscoreText;
    public required TextView zoneText;
    public required TextView curScoreText;
    public required TextView fullRevivePriceText;
    public required TextView multipleGemText;
    public required TextView characterDialogText;
    public required SceneObject newBestscoreLabel;
    public required SceneObject halfReviveBtn;
    public required SceneObject fullReviveBtn;
    public required SceneObject multipleGemBtn;
    public required SceneObject endgameBtn;
    public required SceneObject revivableQuitBtnPos;
    public required SceneObject unrevivableQuitBtnPos;
    public required RewardProgressManager rewardProgressManager;

    private GameoverRevivePopupData popupData = null!;

    private static PlaySceneInit Scene => Service.Get<PlaySceneInit>();

    private static ConstantConfigData Constants => Service.Get<DatabaseCenter>().constants;

    /// <summary>
    /// Looked up anew at each use, so its value can change once RecordScore has stored the score;
    /// comparisons with the old best belong before that.
    /// </summary>
    private static int BestScore => GameTools.GetBestScore(GameTools.curLevelIndex);

    private int Score => popupData.curScore;

    public void Init(GameoverRevivePopupData popupData)
    {
        // Must be first: Score reads from it, and nearly everything below uses Score.
        this.popupData = popupData;
        InitOffer(popupData);
        Events.Subscribe(GameEventType.GemQuantityChanged, new UISubscriberData(subscriberId, OnGemQuantityChanged));
        Audio.MusicVolume = HushedMusicVolume;
        Audio.Play("sfx_victory");
        Service.Get<SkillSystem>().UnregisterAll();

        zoneText.Text = $"Zone {GameTools.curLevelIndex + 1}";
        // The stored best is still the old one here, so a run of 90 over a best of 70 shows 90 in
        // both places, with the badge. A tie at 70 shows no badge, since the comparison is strict.
        bestscoreText.Text = $"{Math.Max(Score, BestScore)}";
        curScoreText.Text = $"{Score}";
        newBestscoreLabel.SetActive(Score > BestScore);
        SetupOffers();
        SetupDialog();
    }

    public void OnEndgameBtnClicked()
    {
        // A second click, or a change of tab after the popup has closed, must not record the run
        // again.
        if (!IsOpen)
            return;
        RecordScore();
        ClosePopup();
        if (Scene.GetNumOfPick() > 0)
            Scene.OnEndTheAdventure_gameover();
        else
            Signals.ExitBattleAndGoHome();
    }

    /// <summary>The price of a revive looks the same whatever the player holds.</summary>
    public void OnGemQuantityChanged()
    {
    }

    /// <summary>
    /// Leaving for another tab counts as ending the run, with the score recorded and the same way
    /// out.
    /// </summary>
    public override void OnHandleChangeTabView(ChangeTabViewData changeTabData) => OnEndgameBtnClicked();

    protected override void OnClosing()
    {
        // Set on every way of closing, revive or not.
        Scene.revivedFlag = true;
        base.OnClosing();
    }

    private void SetupDialog()
    {
        rewardProgressManager.Init(Score);
        // The verdict compares with the best from before this run, as RecordScore runs only when
        // the player ends it.
        characterDialogText.Text = RunVerdict.For(Score, BestScore, Constants.Rewardthreshold);
    }

    private void RecordScore()
    {
        StorePurchaser.Instance.AnalyticScore(Score, GameTools.curLevelIndex);
        // Has to precede SetBestscore, or the score would be compared with itself. Over a best of
        // 70, a run of 80 raises the flag and one of 79 does not.
        if (Score > BestScore && Score >= LeastScoreToAskForRating)
            GameTools.voteGamePopupFlag = true;
        GameTools.SetBestscore(Score);

        var gameServices = Service.Get<IGameServiceManager>();
        // The leaderboard gets the best score as read back after the store, while the achievement
        // below gets the score of this run.
        gameServices.PostScoreToLeaderboard(BestScore);
        gameServices.TriggerAchievementTotalScore(Score);
        if (Score == 0)
            gameServices.TriggerAchievementScoreOfZero();
    }
}
