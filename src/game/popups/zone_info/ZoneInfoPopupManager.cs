/// <summary>Presents a zone and its creatures, and lets the player start it, buy it or page to another.</summary>
public sealed partial class ZoneInfoPopupManager : PopupBase
{
    /// <summary>
    /// Two rows of maxPerLine; creatures of a zone beyond the twelfth get no icon.
    /// </summary>
    private const int maxMonsterList = 12;
    private const int maxPerLine = 6;

    public required SpriteView zoneIsland;
    public required SpriteView zoneBoss;
    public required SpriteView zoneLandmark;
    public required TextView zoneText;
    public required TextView zoneNameText;
    public required ButtonView startBtn;
    public required TextView startBtnText;
    public required SpriteView monsterSample;
    public required float disBtwMonster;
    public required float disVertical;

    private readonly List<SpriteView> monsterList = [];
    /// <summary>
    /// Keeps a second Init from adding another twelve icons to monsterList.
    /// </summary>
    private bool isInited;
    private ZoneInfoPopupData popupData = null!;
    /// <summary>
    /// Kept from Init so that OnClosing removes the subscription under the same id.
    /// </summary>
    private int subscribeId;

    private static SignalManager Signals => Service.Get<SignalManager>();


    /// <summary>
    /// Zones are indexed from 0 but shown and counted from 1.
    /// </summary>
    private int ZoneNumber => popupData.zoneIndex + 1;

    /// <summary>
    /// The maximum is a count: with 3 unlocked, indices 0 to 2 are open, index 3 is for sale and
    /// anything higher is refused.
    /// </summary>
    private bool IsUnlocked => popupData.zoneIndex < GameTools.GetMaxUnlockedArea();

    private bool IsNextToUnlock => popupData.zoneIndex == GameTools.GetMaxUnlockedArea();

    /// <summary>
    /// The record must be stored before Fill, since the zone's number, its lock state and its texts
    /// are all read from it.
    /// </summary>
    public void Init(ZoneInfoPopupData data)
    {
        if (!isInited)
            BuildGrid();
        isInited = true;
        EssentialInit(data, true);
        subscribeId = GameTools.popup_subscribeId;
        Events.Subscribe(GameEventType.ItemQuantityChange, new UISubscriberData(subscribeId, OnChangeItemQuantity));
        popupData = data;
        Fill();
    }

    public void OnNextZoneClicked() => Page(1);

    public void OnPrevZoneClicked() => Page(-1);

    public void OnCloseButtonClicked() => ClosePopup();

    /// <summary>
    /// Tests the lock state at the click, in the same order as ShowStartButton, so that the action
    /// matches the button's words.
    /// </summary>
    public void OnStartButtonClicked()
    {
        if (IsUnlocked)
            StartZone();
        else if (IsNextToUnlock)
            BuyZone();
        else
            Refuse();
    }

    protected override void OnClosing() => Events.Unsubscribe(subscribeId, GameEventType.ItemQuantityChange);

    private void BuildGrid()
    {
        // Centres a full row on x = 0: with a step of 1.1 the columns run from -2.75 to 2.75.
        // Height and depth stay those of the sample.
        Vector3 first = monsterSample.Object.LocalPosition.WithX(-disBtwMonster * (maxPerLine - 1) / 2);
        for (int i = 0; i < maxMonsterList; i++)
        {
            // Icon 7, for example, gives row 1 and column 1, the second place of the lower row.
            var (row, column) = Math.DivRem(i, maxPerLine);
            // The sample serves as the first icon, and the copies share its parent so that their
            // local positions line up with it.
            var icon = i == 0 ? monsterSample : monsterSample.Spawn(monsterSample.Object.Parent);
            icon.Object.LocalPosition = first + new Vector3(disBtwMonster * column, -disVertical * row, 0);
            monsterList.Add(icon);
        }
    }

    /// <summary>
    /// Index and city data must change together: Fill takes the lock state from the one and the
    /// name, price and creatures from the other.
    /// </summary>
    private void Page(int direction)
    {
        popupData.zoneIndex = GameTools.GetNeighbourZone(popupData.zoneIndex, direction);
        popupData.cityData = Service.Get<DatabaseCenter>().cityConfig.dataArray[popupData.zoneIndex];
        Fill();
    }

    /// <summary>
    /// Redraws the whole popup from the record, after Init, a change of zone or a purchase. It also
    /// rolls a new offer for the no-cooldown item.
    /// </summary>
    private void Fill()
    {
        CityConfigData zone = popupData.cityData;
        zoneText.Text = $"zone {ZoneNumber}";
        zoneNameText.Text = GameTools.GetLocalization(zone.Cityname);
        // Needs a zone with at least one boss; only the first is shown.
        zoneBoss.SpriteName = $"creatures/{zone.Boss[0]}";
        zoneIsland.SpriteName = $"islandDock{zone.Theme}";
        zoneLandmark.SpriteName = $"area{popupData.zoneIndex}";
        zoneIsland.ShowLocked(!IsUnlocked);
        zoneBoss.ShowLocked(!IsUnlocked);
        zoneLandmark.ShowLocked(!IsUnlocked);
        ShowStartButton();
        ShowCreatures(zone);
        DrawNoCooldownOffer();
        OnChangeItemQuantity();
    }

    private void ShowStartButton()
    {
        (startBtnText.Text, Tone tone) =
            IsUnlocked ? ("START", Tone.Green)
            : IsNextToUnlock ? ($"{popupData.cityData.Unlockprice} <sprite=0>\n<size=70%>UNLOCK ZONE {ZoneNumber}", Tone.Gold)
            : ("<size=60%>UNLOCK\nPREV. ZONE FIRST", Tone.Grey);
        startBtn.SetTone(tone);
    }

    private void ShowCreatures(CityConfigData zone)
    {
        // Ordinary creatures come first, so an index below Zbtlist.Length marks an ordinary one
        // and the rest are hidden ones.
        int[] ids = [.. zone.Zbtlist, .. zone.Hiddenmonsters];
        for (int i = 0; i < monsterList.Count; i++)
        {
            // Icons are reused between zones, so each is switched both ways: going from 10
            // creatures to 8 must hide the last two.
            monsterList[i].SetActive(i < ids.Length);
            if (i >= ids.Length)
                continue;
            bool isKnown = !GameTools.HaventBeenCaught(ids[i]);
            monsterList[i].SpriteName = $"creatures/{ids[i]}";
            // An uncaught ordinary creature gets the uncaught look, while an uncaught hidden one
            // is veiled in black. Caught ones are set to white explicitly, as the icon may still
            // be black from the zone before.
            if (!isKnown && i < zone.Zbtlist.Length)
                monsterList[i].ShowUncaught();
            else
                monsterList[i].Veil(isKnown ? Color.White : Color.Black);
        }
    }

    private void StartZone()
    {
        GameTools.SetLastPlayedLevelIndex(popupData.zoneIndex);
        Signals.loadPlaySceneSignal.Dispatch(popupData.zoneIndex);
    }

    private void BuyZone()
    {
        if (!GemPayment.TryPay(popupData.cityData.Unlockprice, popupData.layerZPriority + 1))
            return;
        // Only the next zone gets here, so its number is the old count plus one. From here on
        // IsUnlocked holds, and the Fill below turns the button to START.
        GameTools.SetMaxUnlockedArea(ZoneNumber);
        GoodsJournal.Bought($"zone {ZoneNumber}", [GoodsJournal.GemsOf(popupData.cityData.Unlockprice)], PurchaseDelivery.Save);
        Fill();
        Events.Trigger(GameEventType.UnlockArea);
    }

    /// <summary>
    /// Reached only for zones past the next one, so there is always a zone before it to name: index
    /// 5 speaks of Zones 5 and 6.
    /// </summary>
    private void Refuse() => MessageDialog.Tell(
        popupData.layerZPriority + 1, $"You must unlock Zone {ZoneNumber - 1} before you can unlock Zone {ZoneNumber}");
}
