/// <summary>The heart counter, which takes turns with the time to the next heart while some are missing.</summary>
public sealed class HeartBar : SceneComponent
{
    private const int heartRecoInSec = GameTools.SecondsPerHeart;
    private const float CountSeconds = 10;
    private const float TimerSeconds = 8;
    private const int PopupLayer = 1;

    public required TextView heartText;

    private int maxHeart;
    private int curHeart;
    /// <summary>
    /// Seconds until the next heart is due, run down by CountDown and set afresh by UpdateData.
    /// </summary>
    private float countdown;
    private float changeDisplayCountdown = CountSeconds;
    private bool isShowingHeart = true;
    private float textUpdateCd;
    /// <summary>
    /// Counts the screens, since several may be open at once; the bar returns only when the last
    /// has stepped back. Each StepAside therefore needs its own StepBack.
    /// </summary>
    private readonly RefCount screensTitledHere = new();

    /// <summary>
    /// Open once the player is past the unlocking zone, not merely in it, or while a forced
    /// creature event is running.
    /// </summary>
    private static bool IsChallengeOpen =>
        GameTools.GetMaxUnlockedArea() > GameTools.zoneIndexUnlockChallenge
        || (GameTools.GetMonsterEventData() is { forceEvent: true } creatureEvent && creatureEvent.IsInEvent());

    /// <summary>Hearts only pay for the challenge, so the bar stays away until that is open.</summary>
    public void OnUnlockZone()
    {
        Object.SetActive(IsChallengeOpen && screensTitledHere.Count == 0);
        if (Object.IsActive)
            OnHeartQuantityChanged();
    }

    /// <summary>A screen that writes its title where the bar stands has it step aside while it is open.</summary>
    public void StepAside()
    {
        screensTitledHere.AddRef();
        OnUnlockZone();
    }

    public void StepBack()
    {
        screensTitledHere.Release();
        OnUnlockZone();
    }

    public void OnHeartQuantityChanged()
    {
        UpdateData();
        SetHeartText();
    }

    /// <summary>The bar stands in front of the popups, so they make way first: the offer would open behind them.</summary>
    public void OnAddHeartClicked()
    {
        var request = new ChangeTabViewData();
        Service.Get<GameEventCenter>().Trigger(GameEventType.ChangeTabView, request);
        // The request doubles as the reply: allowToChange is read straight after the trigger, so a
        // subscriber that refuses must do so during the call.
        if (request.allowToChange && !Scenes.FindAll<CelebrationPopup>().Any(celebration => celebration.IsOpen))
            Service.Get<SignalManager>().OpenAddHeartPopup(new AddHeartPopupData(showOutOfHeartText: false, PopupLayer));
    }

    protected override void OnStarted()
    {
        int subscriberId = GameTools.popup_subscribeId;
        GameEventCenter events = Service.Get<GameEventCenter>();
        events.Subscribe(GameEventType.HeartQuantityChanged, new UISubscriberData(subscriberId, OnHeartQuantityChanged));
        events.Subscribe(GameEventType.UnlockArea, new UISubscriberData(subscriberId, OnUnlockZone));
        // The events only report changes, so the starting state is set by hand.
        OnUnlockZone();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        // Reads hearts and countdown afresh on return instead of trusting the frame-by-frame
        // count.
        if (hasFocus)
            OnHeartQuantityChanged();
    }

    protected override void OnFrame()
    {
        if (curHeart < maxHeart)
            CountDown();

        // Tested after CountDown, which may just have filled the hearts. The reset makes the next
        // shortage begin with a full 10 seconds of the heart count.
        if (curHeart >= maxHeart)
            (isShowingHeart, changeDisplayCountdown) = (true, CountSeconds);
        else if (!isShowingHeart && (textUpdateCd -= Clock.DeltaTime) <= 0)
            SetTimerText();
    }

    private void CountDown()
    {
        // The heart total is read from GameTools rather than raised by one here, and the wait
        // restarts at a whole interval.
        if ((countdown -= Clock.DeltaTime) <= 0)
        {
            curHeart = GameTools.GetHeart();
            SetHeartText();
            countdown = heartRecoInSec;
        }

        if ((changeDisplayCountdown -= Clock.DeltaTime) > 0)
            return;

        isShowingHeart = !isShowingHeart;
        // The new state picks its own duration: 10 seconds for the count, 8 for the timer.
        changeDisplayCountdown = isShowingHeart ? CountSeconds : TimerSeconds;
        if (isShowingHeart)
            SetHeartText();
    }

    private void UpdateData()
    {
        (maxHeart, curHeart) = (GameTools.GetMaxHeart(), GameTools.GetHeart());
        countdown = HeartCountdown.SecondsLeft();
    }

    private void SetHeartText() => heartText.Text = $"{curHeart}/{maxHeart}";

    private void SetTimerText()
    {
        heartText.Text = HeartCountdown.Format(countdown);
        // Limits the timer text to about one rewrite a second, while countdown itself runs every
        // frame.
        textUpdateCd = 1;
    }
}
