/// <summary>The shop's three creatures, and the countdown to the next three.</summary>
public sealed class MonsterSectionScrollElement : ScrollElementAbstract
{
    private const float SecondsBetweenChecks = 60;
    private const float SecondsBetweenHighlights = 0.6f;
    /// <summary>
    /// Eight hours come to 28,800 seconds.
    /// </summary>
    private static readonly int updateDelayInSecond = (int)ShopPeriod.Length.TotalSeconds;

    public required MonsterShopItemManager itemSample;
    public required float monsterShopHeight;
    public required TextView timeRemainText;

    private readonly List<MonsterShopItemManager> items = [];
    /// <summary>
    /// True once the cards exist; until then OnFrame does nothing.
    /// </summary>
    private bool setupMonsterShopFlag;
    /// <summary>
    /// The start of the period on show, not the moment when its creatures were drawn.
    /// </summary>
    private DateTime lastUpdateMonsterTime;
    private float countdown;

    public ShopTabManager shopTab { get; private set; } = null!;

    public void Init(ShopTabManager shopTab)
    {
        this.shopTab = shopTab;
        SetupMonsterShop();
    }

    /// <summary>
    /// The first call makes the cards and fills them. Later calls return early until more than a
    /// period has passed since lastUpdateMonsterTime, so the shop can be laid out often without
    /// touching the cards.
    /// </summary>
    public void SetupMonsterShop()
    {
        if (!setupMonsterShopFlag)
            MakeCards();
        else if ((Clock.Now - lastUpdateMonsterTime).TotalSeconds <= updateDelayInSecond)
            return;
        UpdateMonsterShopData();
    }

    /// <summary>
    /// Also answers ChangeTeamMember directly, past the time check above. The list has an entry for
    /// each card, because CreatureSelection.Of returns exactly Size creatures.
    /// </summary>
    public void UpdateMonsterShopData()
    {
        List<int> ids = GetMonsterList();
        for (int slot = 0; slot < items.Count; slot++)
            items[slot].Init(ids[slot], slot);
    }

    public List<int> GetMonsterList()
    {
        // Setting the countdown to zero makes the next frame rewrite the remaining time instead of
        // waiting up to a minute.
        ShopPeriod period = ShopPeriod.Current;
        (lastUpdateMonsterTime, countdown) = (period.Start, 0);
        return CreatureSelection.Of(period);
    }

    public void HighlightNewItems()
    {
        var highlights = Tween.Sequence();
        // The three cards sparkle one after another, at 0, 0.6 and 1.2 seconds.
        for (int slot = 0; slot < items.Count; slot++)
            highlights.InsertCallback(slot * SecondsBetweenHighlights, items[slot].HighlightNewItem);
    }

    protected override void OnFrame()
    {
        countdown -= Clock.DeltaTime;
        if (countdown > 0 || !setupMonsterShopFlag)
            return;

        countdown = SecondsBetweenChecks;
        // For a period that began at 08:00, 13:30 leaves 2H:30MIN. Once nothing is left, the
        // update request comes back through the shop's SetupShopData to SetupMonsterShop, which
        // fetches the new period's creatures.
        TimeSpan remaining = lastUpdateMonsterTime.Plus(TimeSpan.FromSeconds(updateDelayInSecond)) - Clock.Now;
        if (remaining <= TimeSpan.Zero)
            ShopTabManager.RequestUpdate();
        else
            timeRemainText.Text = $"New monsters will appear in {remaining.Hours}H:{remaining.Minutes:D2}MIN";
    }

    private void MakeCards()
    {
        setupMonsterShopFlag = true;
        elementHeight = monsterShopHeight;
        // Subscribed here because this method runs once, while Init runs at each layout.
        Service.Get<GameEventCenter>().Subscribe(
            GameEventType.ChangeTeamMember, new UISubscriberData(GameTools.shopTab_subscribeId, UpdateMonsterShopData));

        Vector3 first = itemSample.Object.LocalPosition;
        for (int slot = 0; slot < CreatureSelection.Size; slot++)
        {
            SceneObject card = itemSample.Object.Instantiate();
            card.SetParent(itemSample.Object.Parent);
            // The sample stands left of the centre, so a first X of -2 gives cards at -2, 0 and 2.
            card.LocalPosition = first.WithX(first.X + slot * MathF.Abs(first.X));
            items.Add(card.Get<MonsterShopItemManager>());
        }
        // Hidden only after the cloning, so that the copies are made from an active card.
        itemSample.SetActive(false);
    }
}
