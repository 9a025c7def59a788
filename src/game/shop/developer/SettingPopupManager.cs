/// <summary>The developers' popup: the state of the outside services, and buttons that rewrite the saved progress.</summary>
public sealed class SettingPopupManager : PopupBase
{
    private const int Layer = 2;
    private const int TeamSlots = 4;
    private const int EmptySlot = -1;
    private const int ItemsAdded = 5;
    private const int BackdatedDays = 10;

    /// <summary>Given as the old count, it keeps a change of candies from touching the register or an achievement.</summary>
    private const int NoOldCount = -1;

    /// <summary>
    /// Pairs of a creature's id and its candies. Creature 10 is listed twice, so the receiver gets
    /// two entries for it.
    /// </summary>
    private static readonly (int Id, int Candies)[] TestCollection =
        [(4, 1), (1, 2), (9, 7), (7, 1), (10, 1), (11, 1), (12, 1), (13, 1), (14, 1), (10, 1)];

    public required TextView versionText;
    public required TextView isAdsAvailableText;

    private static IGameServiceManager GameServices => Service.Get<IGameServiceManager>();

    /// <summary>
    /// Evaluated lazily over the table's own keys, so a loop over it must not add creatures to the
    /// table.
    /// </summary>
    private static IEnumerable<int> Creatures => Service.Get<DatabaseCenter>().monsterDataDictionary.Keys
        .Where(Service.Get<DatabaseCenter>().IsMonsterEnable);

    /// <summary>
    /// The status line is a snapshot from the moment of opening; commands run afterwards do not
    /// refresh it.
    /// </summary>
    public void Init()
    {
        EssentialInit(new PopupBaseData(Layer), true);
        isAdsAvailableText.Text =
            $"Ads available: {Service.Get<AdsManager>().IsAdsAvailable()} | sign in service: {GameServices.IsAuthenticated()}"
            + $" | analytics: {GameTools.analyticEnableFlag} | resume: {GameTools.screenResumeFlag}";
        versionText.Text = ZorbitGame.Version;
        SpawnPopupEffect();
    }

    public void OnClosePopup() => ClosePopup();

    public void OnAdd100Gems()
    {
        // As in the other commands that change goods, the journal is told before the change is
        // made.
        GoodsJournal.ByHand("the developer's gems");
        GameTools.AddSmallNumOfGem(100);
        Events.Trigger(GameEventType.GemQuantityChanged);
    }

    /// <summary>
    /// Charges the whole balance, not a hundred gems, so the player ends with none.
    /// </summary>
    public void OnREmove100Gems()
    {
        GoodsJournal.ByHand("the developer's emptied gems");
        GemPayment.Charge(GameTools.GetGem());
    }

    public void OnClickSetBundleAvailable()
    {
        // Moves the offer's date ten days back, then has the shop laid out again so that the
        // change shows at once.
        SpecialOffer.Backdate(Clock.Now.Minus(TimeSpan.FromDays(BackdatedDays)));
        ShopTabManager.RequestUpdate();
    }

    public void OnClickSetAdsAvailable()
    {
        // Pretends that the last video was watched an hour ago. The time is in UTC, unlike the
        // local clock used for the offer above.
        AdsShopItemManager.LastVideoTime = Clock.UtcNow.Minus(TimeSpan.FromHours(1));
        ShopTabManager.RequestUpdate();
    }

    public void OnResetProgressClicked()
    {
        GameTools.SetMaxUnlockedArea(0);
        GoodsJournal.ByHand("the developer's test collection");
        // Flattens the pairs into one list of alternating ids and candies: 4, 1, 1, 2, 9, 7 and so
        // on. The receiver has to read it two numbers at a time.
        Service.Get<SignalManager>().setupTestingDataSignal.Dispatch(
            [.. TestCollection.SelectMany(held => new[] { held.Id, held.Candies })]);
    }

    /// <summary>
    /// Gives each enabled creature one candy and marks it as caught; levels and the team stay as
    /// they are.
    /// </summary>
    public void OnUnlockAllMonsterClicked()
    {
        GoodsJournal.ByHand("the developer's creatures");
        foreach (int id in Creatures)
        {
            GameTools.SetZorbitCurNumOfCandies(id, 1, NoOldCount);
            GameTools.AddToZorbroll(id, ZorbitStateInZbroll.Caught);
        }
    }

    public void OnTestAdsClicked() => Outside.Videos.ShowTestSuite();

    public void OnShowLeaderboardClicked() => GameServices.ShowLeaderboardUI();

    public void OnShowAchievementClicked() => GameServices.ShowAchievementUI();

    /// <summary>
    /// Goes further than the lessons: it also locks the areas again, returns each enabled creature
    /// to level 1 without candies, marks it unavailable and empties the team's four slots.
    /// </summary>
    public void OnResetTutorialClicked()
    {
        GoodsJournal.ByHand("the developer's fresh lessons");
        Store.SetInt(GameTools.GAMEFLAG, 0);
        GameTools.SetMaxUnlockedArea(0);
        foreach (int id in Creatures)
        {
            GameTools.SetZorbitLevel(id, 1);
            GameTools.SetZorbitCurNumOfCandies(id, 0, NoOldCount);
            GameTools.AddToZorbroll(id, ZorbitStateInZbroll.Unavailable);
        }
        for (int slot = 0; slot < TeamSlots; slot++)
            GameTools.UpdateMyTeamMember(slot, EmptySlot);
    }

    public void OnAddItemClicked()
    {
        GoodsJournal.ByHand("the developer's items");
        ChangeBattleItems(_ => ItemsAdded);
    }

    public void OnRemoveAllItemClicked()
    {
        GoodsJournal.ByHand("the developer's emptied items");
        // Adds the negative of what is held, so 7 of an item become 7 - 7 = 0.
        ChangeBattleItems(item => -GameTools.GetItemQuantity(item));
    }

    /// <summary>
    /// The function receives the item's index, not its quantity, and returns the amount to add. The
    /// loop stops before HeartItemIndex, so hearts are left alone.
    /// </summary>
    private static void ChangeBattleItems(Func<int, int> change)
    {
        for (int item = 0; item < GameTools.HeartItemIndex; item++)
            GameTools.AddItemQuantity(item, change(item));
    }
}
