/// <summary>One place in the team. It is for sale while locked, and fills itself from the collection while empty.</summary>
public sealed class TeamSlotManager : SceneComponent
{
    private const int DialogLayer = 1;
    /// <summary>
    /// Readers test for ids above 0, so this and 0 both count as an empty place.
    /// </summary>
    private const int Nobody = -1;

    public required ZbtIconManager memberSlot;
    public required SceneObject lockedSlot;
    public required TextView gemPriceText;

    private int slotIndex;
    private int monsterId;
    /// <summary>
    /// Null while the slot is not listening for changes in gems, which keeps a second ShowLocked
    /// from subscribing twice.
    /// </summary>
    private int? subscribeId;

    private static DatabaseCenter database => Service.Get<DatabaseCenter>();

    private static GameEventCenter Events => Service.Get<GameEventCenter>();

    /// <summary>
    /// Works only while the unlock flags follow one another in the enum in slot order: slot 2 uses
    /// the value of UnlockSlot0 plus 2.
    /// </summary>
    private GameEventFlag slotFlag => GameEventFlag.UnlockSlot0 + slotIndex;

    /// <summary>The caught creature with the highest id that is outside the team.</summary>
    public static int GetUnusedMonsterId() => Enumerable.Range(1, database.numOfMonsters)
        .LastOrDefault(id => GameTools.IsCaught(id) && !database.extraMonsterInfos[id].isInTeam, Nobody);

    public void Init(int slotIndex, int monsterId)
    {
        (this.slotIndex, this.monsterId) = (slotIndex, monsterId);
        if (GameTools.IsTeamSlotLocked(slotIndex))
            ShowLocked();
        else
            SetMonsterData();
    }

    public int GetPrice() => GameTools.GetTeamSlotPrice(slotIndex);

    /// <summary>
    /// Also called right after a purchase, so it must switch from padlock to medallion by itself.
    /// The medallion is cleared first, and only the parts for the present state are turned on
    /// again.
    /// </summary>
    public void SetMonsterData()
    {
        lockedSlot.SetActive(false);
        memberSlot.SetActive(true);
        memberSlot.TurnOffAllComponent();
        // An empty open slot takes a spare creature and saves it at once, so merely showing the
        // slot can change the team. With no spare, GetUnusedMonsterId gives -1, the test fails and
        // the place stays empty.
        if (monsterId <= 0 && GetUnusedMonsterId() is > 0 and var spare)
            Seat(spare);
        if (monsterId > 0)
            memberSlot.ShowProgressOf(monsterId);
        else
            memberSlot.candyBarBackground?.Color = Theme.Cream;
    }

    public void OnGemQuantityChanged() => gemPriceText.Color = GameTools.GetPriceTextColor(GetPrice(), Color.White);

    public void OnLockedSlotClicked()
    {
        int price = GetPrice();
        // A payment that does not go through leaves the slot, its flag and its subscription as
        // they were.
        if (!GemPayment.TryPay(price, DialogLayer))
            return;
        // The flag is set before the journal entry asks for a save, so that the unlocking is in
        // place when the purchase is recorded.
        GameTools.SetGameEventFlag(slotFlag, true);
        GoodsJournal.Bought($"the slot {slotFlag}", [GoodsJournal.GemsOf(price)], PurchaseDelivery.Save);
        SetMonsterData();
        // Once the slot is open its price is hidden, and there is no colour left to keep current.
        StopWatchingGems();
        MessageDialog.Tell(DialogLayer, "Congrats! Now you can add more member to your team!", "Cool!");
    }

    private void ShowLocked()
    {
        lockedSlot.SetActive(true);
        memberSlot.SetActive(false);
        gemPriceText.Text = $"{GetPrice()}<sprite=0>";
        // Sets the colour for the gems held now, as the event reports later changes only.
        OnGemQuantityChanged();
        if (subscribeId is null)
        {
            subscribeId = GameTools.popup_subscribeId;
            Events.Subscribe(GameEventType.GemQuantityChanged, new UISubscriberData(subscribeId.Value, OnGemQuantityChanged));
        }
        // A locked slot may not keep a creature: one found here is taken out of the saved team.
        if (monsterId > 0)
            Seat(Nobody);
    }

    /// <summary>
    /// Changes the field and the save together, so that the slot never shows a creature other than
    /// the one it stored.
    /// </summary>
    private void Seat(int id)
    {
        monsterId = id;
        GameTools.UpdateMyTeamMember(slotIndex, id);
    }

    private void StopWatchingGems()
    {
        if (subscribeId is { } id)
            Events.Unsubscribe(id, GameEventType.GemQuantityChanged);
        subscribeId = null;
    }
}
