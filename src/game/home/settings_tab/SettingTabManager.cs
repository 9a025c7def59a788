/// <summary>The leftmost page: sound, reminders, signing in and the maker's links.</summary>
public sealed class SettingTabManager : TabManager
{
    public required StartSceneManager startSceneManager;
    public required SpriteView soundBtn;
    public required SpriteView notiBtn;
    public required SpriteView signInBtn;
    public required TextView versionText;

    /// <summary>
    /// Guards the part of Init that must happen once; the sound state above the guard is brought up
    /// to date on each call.
    /// </summary>
    private bool isInited;

    private static IGameServiceManager GameServices => Service.Get<IGameServiceManager>();

    /// <summary>
    /// The saved flag is a negative, true when reminders are off, and is the one that
    /// StartSceneManager.SetNotification checks.
    /// </summary>
    private static bool AreRemindersOff
    {
        get => GameTools.GetGameEventFlag(GameEventFlag.TurnOffNotification);
        set => GameTools.SetGameEventFlag(GameEventFlag.TurnOffNotification, value);
    }

    public override void Init()
    {
        // Toggling is right only when the saved choice and the audio differ: saved as muted while
        // sound plays, one toggle mutes it. If they agreed, a toggle would part them.
        if (GameTools.IsMute() != Audio.IsMuted)
            Audio.ToggleMute();
        SoundSwitch.Show(soundBtn);
        if (isInited)
            return;

        isInited = true;
        versionText.Text = $"ver {ZorbitGame.Version}";
        ShowReminders();
        signInBtn.SetActive(true);
        ShowSignIn();
        // Kept behind the guard so that a second Init does not subscribe the handler again.
        Service.Get<GameEventCenter>().Subscribe(
            GameEventType.OnStartFocusAnotherTab, new SceneTabFocusSubscriberData(GameTools.popup_subscribeId, OnStartFocusTab));
    }

    public void OnSoundBtnClicked() => SoundSwitch.Toggle(soundBtn);

    public void OnNotiBtnClicked()
    {
        // The flag must be flipped before the calls below, since SetNotification reads it and
        // would schedule nothing while it still says off.
        AreRemindersOff = !AreRemindersOff;
        if (AreRemindersOff)
            startSceneManager.ClearNotification();
        else
            startSceneManager.SetNotification();
        ShowReminders();
    }

    public void OnSigninBtnClicked()
    {
        // Signing in reports back through a callback, so the icon is refreshed there as well as
        // right after the click. The callback's argument is ignored, because ShowSignIn asks the
        // service for the current state.
        if (GameServices.IsAuthenticated())
            GameServices.SignoutGameService();
        else
            GameServices.SigninGameService(_ => ShowSignIn());
        ShowSignIn();
    }

    public void OnMoreGameBtnClicked() => Outside.Links.Open(Settings.Current.MoreGamesLink);

    public void OnPrivacyBtnClicked() => Outside.Links.Open(Settings.Current.PrivacyLink);

    public void OnTOSBtnclicked() => Outside.Links.Open(Settings.Current.TermsLink);

    /// <summary>
    /// The sign-in state can change while another page is in view, so the icon is refreshed when
    /// this page gains focus.
    /// </summary>
    private void OnStartFocusTab(SceneTabFocusData data)
    {
        if (data.focusedSceneTab == SceneTabToId.SettingTab)
            ShowSignIn();
    }

    private void ShowReminders() => notiBtn.SpriteName = AreRemindersOff ? "noti_off" : "noti_on";

    /// <summary>
    /// White leaves the picture in its own colours; red marks a player who is not signed in.
    /// </summary>
    private void ShowSignIn() => signInBtn.Color = GameServices.IsAuthenticated() ? Color.White : Theme.Red;
}
