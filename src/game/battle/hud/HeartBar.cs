/// <summary>The heart counter, which takes turns with the time to the next heart while some are missing.</summary>
public sealed class HeartBar : SceneComponent
{
    private const int heartRecoInSec = GameTools.SecondsPerHeart;
    private const float CountSeconds = 10;
    private const float TimerSeconds = 8;
    private const int PopupLayer = 1;

    /// <summary>The timer runs a little long, so that the heart is surely there when it ends.</summary>
    private const int SpareSeconds = 5;

    public required TextView heartText;

    private int maxHeart;
    private int curHeart;
    private float countdown;
    private float changeDisplayCountdown = CountSeconds;
    private bool isShowingHeart = true;
    private float textUpdateCd;

    private static bool IsChallengeOpen =>
        GameTools.GetMaxUnlockedArea() > GameTools.zoneIndexUnlockChallenge
        || (GameTools.GetMonsterEventData() is { forceEvent: true } creatureEvent && creatureEvent.IsInEvent());

    /// <summary>Hearts only pay for the challenge, so the bar stays away until that is open.</summary>
    public void OnUnlockZone()
    {
        Object.SetActive(IsChallengeOpen);
        if (Object.IsActive)
            OnHeartQuantityChanged();
    }

    public void OnHeartQuantityChanged()
    {
        UpdateData();
        SetHeartText();
    }

    public void OnAddHeartClicked()
    {
    }

    protected override void OnStarted()
    {
        int subscriberId = GameTools.popup_subscribeId;
        GameEventCenter events = Service.Get<GameEventCenter>();
        events.Subscribe(GameEventType.HeartQuantityChanged, new UISubscriberData(subscriberId, OnHeartQuantityChanged));
        events.Subscribe(GameEventType.UnlockArea, new UISubscriberData(subscriberId, OnUnlockZone));
        OnUnlockZone();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            OnHeartQuantityChanged();
    }

    protected override void OnFrame()
    {
        if (curHeart < maxHeart)
            CountDown();

        if (curHeart >= maxHeart)
            (isShowingHeart, changeDisplayCountdown) = (true, CountSeconds);
        else if (!isShowingHeart && (textUpdateCd -= Clock.DeltaTime) <= 0)
            SetTimerText();
    }

    private void CountDown()
    {
        if ((countdown -= Clock.DeltaTime) <= 0)
        {
            curHeart = GameTools.GetHeart();
            SetHeartText();
            countdown = heartRecoInSec;
        }

        if ((changeDisplayCountdown -= Clock.DeltaTime) > 0)
            return;

        isShowingHeart = !isShowingHeart;
        changeDisplayCountdown = isShowingHeart ? CountSeconds : TimerSeconds;
        if (isShowingHeart)
            SetHeartText();
    }

    private void UpdateData()
    {
        (maxHeart, curHeart) = (GameTools.GetMaxHeart(), GameTools.GetHeart());
        if (curHeart >= maxHeart)
            return;

        double waited = (Clock.Now - GameTools.ReadTimestamp(GameTools.LHEART_UPDATE, Clock.Now)).TotalSeconds;
        countdown = (float)(heartRecoInSec - waited % heartRecoInSec + SpareSeconds);
    }

    private void SetHeartText() => heartText.Text = $"{curHeart}/{maxHeart}";

    private void SetTimerText()
    {
        (int minutes, int seconds) = Math.DivRem((int)countdown, 60);
        heartText.Text = $"{minutes:D2}:{seconds:D2}";
        textUpdateCd = 1;
    }
}
