/// <summary>Runs the loading screen, and goes on to the home screen or, for a new player, the tutorial.</summary>
public sealed class OpenningPoppupManager : SceneComponent
{
    private const float LeastSecondsOnScreen = 1f;
    private const float LongestSigninWait = 3f;
    private const float StartingMusicVolume = 0.5f;

    /// <summary>A load that is held back stops just above this progress.</summary>
    private const float LastLoadingProgress = 0.89f;

    /// <summary>The bar stops here while the load is not ready, so it never looks full too early.</summary>
    private const float FullestWhileLoading = 0.9f;

    public required SceneObject startPos;
    public required SceneObject endPos;
    public required SceneObject cursor;
    public required BarView progressbar;

    private float timePassed;
    private float initDuration;
    private float waitSigninCountdown;
    private float startPosX;
    private float endPosX;

    public LoadingState state { get; private set; }

    public void Init(float initDuration)
    {
        this.initDuration = initDuration;
        timePassed = 0;
        if (GameTools.isFirstOpening)
        {
            Audio.MusicVolume = StartingMusicVolume;
            waitSigninCountdown = LongestSigninWait;
            StartRoutine(SignIn());
        }

        if (!CheckFirstTimePlayGame())
            StartRoutine(LoadScene(SceneNames.Home));
    }

    /// <summary>
    /// Starts loading the tutorial if the app has just opened with an empty team, or the first battle's lessons if they were
    /// left unfinished, and says whether it did.
    /// </summary>
    public bool CheckFirstTimePlayGame()
    {
        if (!GameTools.isFirstOpening)
            return false;

        if (GameTools.GetMyTeamMember().All(id => id <= 0))
        {
            GameTools.SetFirstDay();
            StartRoutine(LoadScene(SceneNames.Tutorial));
            return true;
        }
        if (GameTools.GetGameEventFlag(GameEventFlag.RunAdventureTutorial))
            return false;

        // Like the tutorial, they take the place of this run's first home screen, so that leaving them cannot lead back.
        GameTools.isFirstOpening = false;
        (GameTools.curLevelIndex, GameTools.lastScene) = (GameTools.tutorialLevel, SceneEnum.PlayScene);
        StartRoutine(LoadScene(SceneNames.Play));
        return true;
    }

    public void SetProgressBar(float t)
    {
        progressbar.Value = t;
        cursor.Position = cursor.Position.WithX(Maths.Lerp(startPosX, endPosX, t));
    }

    /// <summary>A failed sign-in ends the wait as well as a good one.</summary>
    public void OnSigninAnswered(bool isSignedIn) => waitSigninCountdown = 0;

    protected override void OnStarted()
    {
        startPosX = startPos.Position.X;
        endPosX = endPos.Position.X;
        if (GameTools.IsMute() != Audio.IsMuted)
            Audio.ToggleMute();
        Init(LeastSecondsOnScreen);
    }

    private IEnumerator<Wait> SignIn()
    {
        yield return Wait.NextFrame;
        var gameServices = Service.Get<IGameServiceManager>();
        gameServices.ActivateGameService();
        gameServices.SigninGameService(OnSigninAnswered);
    }

    private IEnumerator<Wait> LoadScene(string sceneName)
    {
        SceneLoad load = Scenes.LoadInBackground(sceneName);
        load.AllowActivation = false;

        state = LoadingState.Loading;
        while (load.Progress <= LastLoadingProgress)
        {
            if (timePassed < FullestWhileLoading * initDuration)
                SetProgressBar(timePassed / initDuration);
            yield return CountFrame();
        }

        state = LoadingState.Waiting;
        while (timePassed < initDuration || waitSigninCountdown > 0)
        {
            SetProgressBar(timePassed / initDuration);
            yield return CountFrame();
        }

        state = LoadingState.Activating;
        load.AllowActivation = true;
    }

    private Wait CountFrame()
    {
        timePassed += Clock.DeltaTime;
        waitSigninCountdown -= Clock.DeltaTime;
        return Wait.NextFrame;
    }
}
