/// <summary>Shows the player's hearts and the time to the next one, and sells heart packs.</summary>
public sealed class AddHeartPopupManager : PopupBase
{
    /// <summary>The heart packs are the item sheet's rows from here on.</summary>
    public const int FirstPackRow = 6;

    private const int heartRecoInSec = GameTools.SecondsPerHeart;

    public required List<ItemShopItemManager> items;
    public required TextView outOfHeartText;
    public required TextView heartText;
    public required TextView countdownRecoverText;

    private int maxHeart;
    private int curHeart;
    /// <summary>
    /// Seconds until the hearts are read again, counted down in OnFrame.
    /// </summary>
    private float countdown;
    /// <summary>
    /// Seconds until the timer's text is next written; 0 has it written on the next frame.
    /// </summary>
    private float textUpdateCd;

    public void Init(AddHeartPopupData data)
    {
        EssentialInit(data, true);
        outOfHeartText.SetActive(data.showOutOfHeartText);
        for (int i = 0; i < items.Count; i++)
            items[i].Init(Service.Get<DatabaseCenter>().itemConfig.dataArray[FirstPackRow + i]);

        Events.Subscribe(GameEventType.HeartQuantityChanged, new UISubscriberData(subscriberId, OnHeartQuantityChanged));
        OnHeartQuantityChanged();
    }

    /// <summary>
    /// Starts the timer over from the saved time, which corrects any drift of the frame-by-frame
    /// countdown. It serves the opening, each change of hearts and the return of focus.
    /// </summary>
    public void OnHeartQuantityChanged()
    {
        ShowHearts();
        countdown = HeartCountdown.SecondsLeft();
        textUpdateCd = 0;
    }

    protected override void OnClosing() => Events.Unsubscribe(subscriberId, GameEventType.HeartQuantityChanged);

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus && IsOpen)
            OnHeartQuantityChanged();
    }

    protected override void OnFrame()
    {
        // With full hearts there is nothing to wait for, and ShowHearts has hidden the timer.
        if (curHeart >= maxHeart)
            return;

        if ((countdown -= Clock.DeltaTime) <= 0)
        {
            ShowHearts();
            // A plain full interval is enough here. SecondsLeft put 5 spare seconds on the first
            // wait, so this point already lies 5 seconds past the heart, and each further interval
            // keeps that margin.
            countdown = heartRecoInSec;
        }

        // The text changes once a second, so it isn't formatted on each frame.
        if ((textUpdateCd -= Clock.DeltaTime) <= 0)
            (countdownRecoverText.Text, textUpdateCd) = (HeartCountdown.Format(countdown), 1);
    }

    private void ShowHearts()
    {
        (maxHeart, curHeart) = (GameTools.GetMaxHeart(), GameTools.GetHeart());
        heartText.Text = $"{curHeart}/{maxHeart}";
        countdownRecoverText.SetActive(curHeart < maxHeart);
    }
}
