/// <summary>The rightmost page: one egg at a time, which hatches by the clock and is replaced at once.</summary>
public sealed partial class BreedTabManager : TabManager
{
    /// <summary>
    /// At 0 an egg appears the moment it is laid, so the respawn state is met only without an egg
    /// or when the clock stands before the laying time.
    /// </summary>
    private const int eggRespawnDelayInMinute = 0;
    private const int HatchPopupLayer = 2;
    private const float EggGrowSeconds = 1;
    private const float SectionGrowSeconds = 0.7f;

    private static readonly Vector3 RespawnEffectOffset = new(0, 1, -4);

    public required TextView dialogText;
    public required SceneObject eggObject;
    public required SceneObject handPointer;
    public required IBlueprint eggRespawnEffectSample;
    public required BreedButtonInfo breedBtnInfo;
    public required StartSceneManager startSceneManager;

    private int higherTierMonsterId;
    private int lowerTierMonsterId;
    private Tier higherTier;
    private Tier lowereTier;
    private DateTime lastTimeFinishHatching;
    /// <summary>
    /// When the current state ends: the egg's appearance while it respawns, its hatching otherwise.
    /// Paying to finish now moves it into the past.
    /// </summary>
    private DateTime nextMilestoneTime;
    private BreedingState breedingState;
    private SceneTabToId curFocusedSceneTab;
    private bool isInited;
    /// <summary>
    /// False while no pair could be drawn. Frames then do nothing, and the next focus on this page
    /// tries again.
    /// </summary>
    private bool hasEgg;
    /// <summary>
    /// The last second written to the dialog, or -1 to have the next frame write it.
    /// </summary>
    private int shownSeconds;

    private static SignalManager Signals => Service.Get<SignalManager>();

    private static GameEventCenter Events => Service.Get<GameEventCenter>();

    private bool IsFocused => curFocusedSceneTab == SceneTabToId.BreedTab;

    private DateTime AppearsAt => lastTimeFinishHatching.Plus(TimeSpan.FromMinutes(eggRespawnDelayInMinute));

    /// <summary>
    /// Derived from the laying time, so finishing early has to shift that time back as well, or a
    /// reload would bring the wait back.
    /// </summary>
    private DateTime HatchesAt => AppearsAt.Plus(SavedEgg.HatchTime);

    public override void Init()
    {
        const int id = GameTools.breedTab_subscribeId;
        // Until the first focus event the home page counts as focused, so an egg that is ready at
        // the start shows its marker on the lower bar and does not hatch unseen.
        curFocusedSceneTab = SceneTabToId.HomeTab;
        Events.Subscribe(GameEventType.OnFocusSceneTab, new SceneTabFocusSubscriberData(id, OnSceneTabFocused));
        Events.Subscribe(GameEventType.OnStartFocusAnotherTab, new SceneTabFocusSubscriberData(id, OnStartFocusTab));
        SetupHatch();
        (isInited, isClickedAtleastOnce) = (true, false);
    }

    public void OnClickEgg()
    {
        if (breedingState == BreedingState.Open)
            FinishHatching();
        else if (breedingState == BreedingState.Hatching)
            CountTap();
    }

    protected override void OnFrame()
    {
        if (!isInited || !hasEgg)
            return;
        // Comes before the check for an open egg, so that taps made just before it became ready
        // are still saved.
        SaveTapsWhenDue();
        if (breedingState == BreedingState.Open)
            return;

        TimeSpan remaining = nextMilestoneTime - Clock.UtcNow;
        // Exactly zero still counts as waiting; the state changes on the first frame after it.
        if (remaining >= TimeSpan.Zero)
            ShowCountdown(remaining);
        else if (breedingState == BreedingState.Hatching)
            BecomeReady();
        else
            RespawnEgg();
    }

    private void CreateNewHatchSeason()
    {
        // Drawn before anything else is reset: with an empty team the pair stays null and the rest
        // of the save is left alone.
        SavedEgg.Pair = EggPair.Draw();
        if (SavedEgg.Pair is null)
            return;
        (SavedEgg.Taps, SavedEgg.LaidAt, SavedEgg.IsBoosted) = (0, Clock.UtcNow, false);
        startSceneManager.SetNotification();
    }

    /// <summary>
    /// Rebuilds the page's state from the save, for the first egg and for each one after it, and
    /// lays a new egg if there is none.
    /// </summary>
    private void SetupHatch()
    {
        if (SavedEgg.Pair is null)
            CreateNewHatchSeason();
        hasEgg = SavedEgg.Pair is not null;
        if (SavedEgg.Pair is not { } pair)
        {
            Enter(BreedingState.respawnEgg);
            dialogText.Text = "Eggs come to those\nwho have a team.";
            return;
        }

        (lowerTierMonsterId, higherTierMonsterId) = pair;
        (lowereTier, higherTier) = (EggPair.TierOf(pair.LowerId), EggPair.TierOf(pair.HigherId));
        // Has to be set before the state is chosen, as both AppearsAt and HatchesAt are reckoned
        // from it.
        lastTimeFinishHatching = SavedEgg.LaidAt;
        DateTime now = Clock.UtcNow;
        Enter(now < AppearsAt ? BreedingState.respawnEgg : now < HatchesAt ? BreedingState.Hatching : BreedingState.Open);
        if (breedingState == BreedingState.Open)
            dialogText.Text = "It moved!";
        SetupChance();
        // The base price depends on the higher tier alone, so it is worked out once per egg here;
        // later updates pass false. SetupChance must run first, since the price also falls as the
        // chance rises.
        UpdateBoostButton(true);
    }

    /// <summary>
    /// Sets all that depends on the state alone. The dialog is left to the callers and to the
    /// countdown.
    /// </summary>
    private void Enter(BreedingState state)
    {
        breedingState = state;
        nextMilestoneTime = state == BreedingState.respawnEgg ? AppearsAt : HatchesAt;
        shownSeconds = -1;
        eggObject.SetActive(state != BreedingState.respawnEgg);
        barChanceSection.SetActive(state != BreedingState.respawnEgg);
        // Undoes any growth that was cut short, so RespawnEgg has to set its starting sizes after
        // calling this.
        eggObject.LocalScale = barChanceSection.LocalScale = Vector3.One;
        breedBtnInfo.TurnOnTimeRemain(state == BreedingState.Hatching && !IsFocused);
        breedBtnInfo.TurnOnNotification(state == BreedingState.Open && !IsFocused);
    }

    private void ShowCountdown(TimeSpan remaining)
    {
        // Runs each frame but rewrites the texts only when the whole second changes.
        if ((int)remaining.TotalSeconds == shownSeconds)
            return;
        shownSeconds = (int)remaining.TotalSeconds;
        // In whole hours: a clock set back may leave days to wait for the next egg.
        string time = $"{(int)remaining.TotalHours:D2}:{remaining.Minutes:D2}:{remaining.Seconds:D2}";
        if (breedingState == BreedingState.respawnEgg)
        {
            dialogText.Text = $"New egg may appear in\n{time}";
            return;
        }
        dialogText.Text = $"Egg hatches in\n<size=150%>{time}";
        breedBtnInfo.UpdateTimeRemain(remaining);
        // The price of finishing now falls with the clock.
        UpdateBoostButton(false);
    }

    private void BecomeReady()
    {
        Enter(BreedingState.Open);
        dialogText.Text = "IT MOVED!";
        // On another page the egg stays open under its marker until the player comes here.
        if (IsFocused)
            FinishHatching();
    }

    private void RespawnEgg()
    {
        Enter(BreedingState.Hatching);
        // With nobody watching, the egg simply stands at full size, as Enter left it.
        if (!IsFocused)
            return;
        eggObject.Scaled(0).ScaleTo(1, EggGrowSeconds);
        barChanceSection.LocalScale = new Vector3(0, 1, 1);
        barChanceSection.ScaleTo(1, SectionGrowSeconds);
        eggRespawnEffectSample.Spawn(eggObject.Position + RespawnEffectOffset);
    }

    private void FinishHatching()
    {
        // Rolled before the next egg is set up, which overwrites the chance and both ids. The
        // chance already includes taps that are not saved yet.
        int hatched = Chance.Happens(RolledPercentage(higherTierPercentage)) ? higherTierMonsterId : lowerTierMonsterId;
        Signals.openBreedPopupSignal.Dispatch(new BreedPopupData(hatched, HatchPopupLayer));
        CreateNewHatchSeason();
        SetupHatch();
    }

    /// <summary>
    /// Answers when the change of page begins, whereas curFocusedSceneTab changes only when it
    /// ends; hence the tab is taken from the event's data.
    /// </summary>
    private void OnStartFocusTab(SceneTabFocusData data) =>
        breedBtnInfo.TurnOnTimeRemain(breedingState == BreedingState.Hatching && data.focusedSceneTab != SceneTabToId.BreedTab);

    private void OnSceneTabFocused(SceneTabFocusData data)
    {
        curFocusedSceneTab = data.focusedSceneTab;
        // Leaving the page saves pending taps at once. Coming back looks for an egg again, as the
        // team may have gained a member, or opens one that became ready meanwhile.
        if (!IsFocused)
            SaveTapCount();
        else if (!hasEgg)
            SetupHatch();
        else if (breedingState == BreedingState.Open)
            FinishHatching();
    }
}
