/// <summary>The shop page: it stacks the sections, scrolls to them, and shows a red dot while something is new.</summary>
public sealed class ShopTabManager : TabManager
{
    private const float FocusSeconds = 0.8f;

    public required ScrollArea shopScrollArea;
    public required MonsterSectionScrollElement monsterShop;
    public required SpecialOfferScrollElement specialOffer;
    public required ItemSectionScrollElement itemSection;
    public required GemSectionScrollElement gemSection;
    public required LineSectionScrollElement lineSection;
    public required SceneObject redDotNoti;
    public required float disBetweenSection;

    /// <summary>
    /// Holds the target content position for each section, indexed by the number of its
    /// ShopSectionType, so StackSections must place the sections in the order of that enum.
    /// </summary>
    private readonly List<Vector3> sectionToContainerLocalPos = [];
    private bool clickedNewDailyStoreFlag;
    private bool checkedBundleOffer;
    private SceneTabToId curFocusedSceneTab;

    /// <summary>
    /// The flags record what the player has already seen, so one that is still false is enough to
    /// count as news.
    /// </summary>
    private bool HasNews => !clickedNewDailyStoreFlag || !checkedBundleOffer;

    public override void Init()
    {
        shopScrollArea.Enabled = true;
        curFocusedSceneTab = SceneTabToId.HomeTab;
        const int id = GameTools.shopTab_subscribeId;
        var events = Service.Get<GameEventCenter>();
        events.Subscribe(GameEventType.UpdateShopUI, new UISubscriberData(id, SetupShopData));
        events.Subscribe(GameEventType.OnFocusSceneTab, new SceneTabFocusSubscriberData(id, OnSceneTabFocused));
        // The subscriptions only answer later events, so the first layout is asked for directly.
        SetupShopData();
    }

    /// <summary>Has the shop lay itself out afresh, if there is one in this scene.</summary>
    public static void RequestUpdate() => Service.Get<GameEventCenter>().Trigger(GameEventType.UpdateShopUI);

    /// <summary>
    /// The order matters twice. The sections come first because StackSections reads the heights and
    /// the bundle state they set up. The flags are read after monsterShop.Init because the first
    /// draw of a new period clears ClickNewDailyStore on the way, and the red dot must show that in
    /// the same pass.
    /// </summary>
    public void SetupShopData()
    {
        monsterShop.Init(this);
        specialOffer.Init(this, scaleFrom0Effect: false);
        itemSection.Init();
        gemSection.Init(this);
        lineSection.Init();
        StackSections();

        clickedNewDailyStoreFlag = GameTools.GetGameEventFlag(GameEventFlag.ClickNewDailyStore);
        checkedBundleOffer = GameTools.GetGameEventFlag(GameEventFlag.CheckedBundleOffer);
        redDotNoti.SetActive(HasNews);
    }

    public void SetFocus(ShopSectionType section)
    {
        // A scroll still under way would otherwise go on moving the content against the new one.
        shopScrollArea.Content.KillTweens();
        shopScrollArea.Content.LocalMoveYTo(sectionToContainerLocalPos[(int)section].Y, FocusSeconds);
    }

    public void OnSceneTabFocused(SceneTabFocusData data)
    {
        // Only arriving from another tab counts, so a repeated focus event for the shop does not
        // play the highlights again.
        if (curFocusedSceneTab != SceneTabToId.ShopTab && data.focusedSceneTab == SceneTabToId.ShopTab && HasNews)
        {
            redDotNoti.SetActive(false);
            // The copies here and the saved flags change together, so the next SetupShopData reads
            // back the same state and leaves the dot hidden.
            clickedNewDailyStoreFlag = checkedBundleOffer = true;
            GameTools.SetGameEventFlag(GameEventFlag.ClickNewDailyStore, true);
            GameTools.SetGameEventFlag(GameEventFlag.CheckedBundleOffer, true);
            monsterShop.HighlightNewItems();
        }
        curFocusedSceneTab = data.focusedSceneTab;
    }

    public void OnStartSwipeHorizontal() => shopScrollArea.Enabled = false;

    public void OnReleaseSwipeHorizontal() => shopScrollArea.Enabled = true;

    /// <summary>
    /// Returning to the page goes through the event, which runs SetupShopData again and so picks up
    /// a period that began in the meantime.
    /// </summary>
    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            RequestUpdate();
    }

    private static void SetSectionPosition(SceneObject section, float y) =>
        section.LocalPosition = section.LocalPosition.WithY(y);

    /// <summary>
    /// Walks a cursor y downwards from the first section. Each Place puts a section at y and then
    /// lowers y by the room that section takes, which is not the same as its height for all of
    /// them.
    /// </summary>
    private void StackSections()
    {
        float gap = disBetweenSection;
        ScrollElementAbstract[] sections = [monsterShop, specialOffer, itemSection, gemSection, lineSection];
        shopScrollArea.ContentLength = sections.Sum(section => section.elementHeight + gap);
        sectionToContainerLocalPos.Clear();

        float y = monsterShop.Object.LocalPosition.Y;
        Place(monsterShop, topSpace: 0, room: monsterShop.elementHeight + gap);
        // Without a bundle the offer takes no room. With the creatures at 0, 6 high and a gap of
        // 0.35, both the offer and the item section then stand at -6.35.
        Place(specialOffer, topSpace: 1, room: specialOffer.isBundleAvailable ? specialOffer.itemHeight + gap : 0);
        // The item section's height ends in spare room, into which the gem section reaches.
        Place(itemSection, topSpace: 2, room: itemSection.elementHeight - gap);
        Place(gemSection, topSpace: 2, room: gemSection.elementHeight + gap);
        Place(lineSection, topSpace: 2, room: lineSection.elementHeight + gap);
        // The video card goes under the last section and gets no entry in the list, since SetFocus
        // has no section type for it.
        SetSectionPosition(specialOffer.adsShopItem, y);

        void Place(SceneObject section, float topSpace, float room)
        {
            // The position has to be set first, because the scroll target is worked out from it.
            SetSectionPosition(section, y);
            sectionToContainerLocalPos.Add(GetSectionToContainerLocalPos(section, topSpace));
            y -= room;
        }
    }

    /// <summary>Measured from the top of the list, since the shop is also laid out while it is scrolled.</summary>
    private Vector3 GetSectionToContainerLocalPos(SceneObject section, float topSpace)
    {
        // With the first section at 0, this one at -6.35 and a topSpace of 1, the offset is 5.35.
        // If the list is already scrolled by 2, the content has 3.35 left to travel. Clamping to
        // MaxOffset stops late sections from pulling the list past its end.
        float offset = monsterShop.Object.LocalPosition.Y - section.LocalPosition.Y - topSpace;
        float travel = Math.Clamp(offset, 0, shopScrollArea.MaxOffset) - shopScrollArea.Offset;
        return shopScrollArea.Content.LocalPosition + Vector3.UnitY * travel;
    }
}
