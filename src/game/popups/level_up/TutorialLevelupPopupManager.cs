using System.Globalization;

/// <summary>The guide walks the player through a first level-up, and pays for it.</summary>
public sealed class TutorialLevelupPopupManager : PopupBase
{
    /// <summary>The click area hangs this far under what it points at.</summary>
    public const float PointerDrop = 0.75f;

    /// <summary>How far below its middle a team slot shows its level and candies, which the hand stays clear of.</summary>
    private const float SlotReach = 1.45f;

    private const float LevelUpButtonReach = 0.8f;

    /// <summary>The hand points up at its target from just below it, a little to the left.</summary>
    private const float HandShift = -0.5f;

    /// <summary>More than the hand bobs, so that it never touches what it points at.</summary>
    private const float HandGap = 0.15f;

    /// <summary>
    /// The guide stands at the foot of the screen, clear of the team slots at the top, unless the creature she points
    /// at, with the hand under it, is so low that she would cover it.
    /// </summary>
    private const float HandRoom = 1.2f;

    /// <summary>
    /// Between the guide, over the creature's skill, and the stat lines that the level-up raises below her, or the
    /// level that it raises above.
    /// </summary>
    private const float StatsGap = 0.1f;

    /// <summary>The guide shrinks to fit between the stat lines and the level, but stays large enough to be read.</summary>
    private const float SmallestScale = 0.6f;

    private const float UsualGiftDelay = 1;
    private const float HurriedGiftDelay = 0.05f;
    private const float GiftSpread = 0.5f;
    private const float PunchSeconds = 0.3f;

    private static readonly Vector3 GiftOrigin = new(0, 0, -10);
    private static readonly Vector3 Punch = new(0.3f, 0.3f, 0);

    public required SceneObject blackGradient_upper;
    public required SceneObject blackGradient_below;
    public required SceneObject dialogObject;
    public required TeleTypeDialog dialogText;

    /// <summary>Shown in the bubble when a tap anywhere goes on, as the hand shows what to tap in the other steps.</summary>
    public required SceneObject tapSign;
    public required SceneObject clickAreaObj;
    public required SceneObject hand;
    public required SpriteView handPicture;
    public required SceneObject lvlUpButtonPos;

    private TutorialLevelupPopupData popupData = null!;
    private SkillConfigData curSkillData = null!;
    private float delayGiveGem;
    private bool isGiftPending;
    private Vector3 dialogLowerLocalPos;

    /// <summary>The creature's information whose skill's place the guide stands in.</summary>
    private MonsterInfoPopupManager? standsOn;

    /// <summary>Where the guide stood before it stood on the creature's information.</summary>
    private float? restingY;

    /// <summary>How far the guide and her bubble reach below and above the dialog's place.</summary>
    private float dialogDepthBelow;
    private float dialogDepthAbove;
    private LevelupTutorialState curState;

    private static DatabaseCenter database => Service.Get<DatabaseCenter>();

    private static SignalManager Signals => Service.Get<SignalManager>();

    private MonsterDataData Creature => database.monsterDataDictionary[popupData.monsterId];

    private string monsterName => Creature.Displayname;

    private int Price => database.GetLevelupPrice(curSkillData);

    private static bool HasGivenGift => GameTools.GetGameEventFlag(GameEventFlag.GaveLevelUpLessonGems);

    private float DialogLowerY => dialogLowerLocalPos.Y;

    private float DialogUpperY => -dialogLowerLocalPos.Y;

    public void Init(TutorialLevelupPopupData data)
    {
        // Lifted away when closed, the guide would slide up under the counters; the lesson leaves at once instead.
        EssentialInit(data, false);
        (popupData, delayGiveGem) = (data, UsualGiftDelay);
        Vector3 target = data.levelupMonsterWorldPos.WithZ(clickAreaObj.Position.Z) - Vector3.UnitY * PointerDrop;
        clickAreaObj.Position = target;
        PlaceHandBelow(SlotReach);
        HideClickArea();
        curSkillData = database.GetSkillData(data.monsterId, GameTools.GetZorbitCurLevel(data.monsterId));

        PlaceDialog(target.Y - SlotReach < DialogLowerY + dialogDepthAbove + HandRoom ? DialogUpperY : DialogLowerY);
        Say(Line("TUT2_ENOUGH_TO_LVUP", curSkillData.Candytoup, monsterName, monsterName), waitsForTap: false,
            () => clickAreaObj.SetActive(true));
        curState = LevelupTutorialState.FindLevelupableMonster;
        WayOut = null;
    }

    /// <summary>The lesson outlasts tab changes; it uses one itself to close the creature's information.</summary>
    public override void OnHandleChangeTabView(ChangeTabViewData changeTabData) { }

    public void OnClickableAreaClicked()
    {
        if (curState == LevelupTutorialState.FindLevelupableMonster)
            OpenInformation();
        else if (curState == LevelupTutorialState.LetsLevelup)
            LevelUp();
    }

    public void OnBackgroundClicked()
    {
        if (!dialogText.IsTeleTypeDone(true))
            return;
        switch (curState)
        {
            case LevelupTutorialState.FindLevelupableMonster or LevelupTutorialState.LetsLevelup:
                StopPointing();
                clickAreaObj.PunchScale(Punch, PunchSeconds, vibrations: 1);
                break;
            case LevelupTutorialState.GiveGem:
                PointAtLevelUpButton();
                break;
            case LevelupTutorialState.CongratsOnLvup or LevelupTutorialState.ShortOfGems:
                Say(Creature.Evoid <= 0 ? Line("TUT2_EVOLVE_UNABLE") : Line("TUT2_EVOLVE", monsterName, Creature.Evolv),
                    waitsForTap: true);
                curState = LevelupTutorialState.SuggestEvolve;
                // The last line closes the lesson on a tap, and so on the back key too.
                WayOut = OnBackgroundClicked;
                break;
            case LevelupTutorialState.SuggestEvolve:
                ClosePopup();
                break;
        }
    }

    protected override void OnCreated()
    {
        dialogLowerLocalPos = dialogObject.LocalPosition;
        Rect reach = Ui.BoundsOf(dialogObject);
        (dialogDepthBelow, dialogDepthAbove) = (-reach.Min.Y, reach.Max.Y);
    }

    protected override void OnClosing()
    {
        standsOn?.LendSkillPlace(false);
        standsOn = null;
    }

    /// <summary>
    /// Over the creature's information, the guide stands in the skill's place, between the level and the stat lines,
    /// which show what the level-up brings, and follows them as the information drops in or opens again after the
    /// celebration.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (!IsOpen || curState == LevelupTutorialState.FindLevelupableMonster)
            return;
        if (Scenes.FindAll<MonsterInfoPopupManager>().FirstOrDefault(info => info.IsOpen) is not { } information)
        {
            StepOff();
            return;
        }
        if (standsOn is null)
            restingY = dialogObject.LocalPosition.Y;
        else if (standsOn != information)
            standsOn.LendSkillPlace(false);
        information.LendSkillPlace(true);
        standsOn = information;
        float room = information.LevelBottom - information.StatsTop - 2 * StatsGap;
        float scale = Math.Clamp(room / (dialogDepthBelow + dialogDepthAbove), SmallestScale, 1);
        // Information that drops in from above the screen is waited for at the top, below the counters.
        float y = information.StatsTop + StatsGap + dialogDepthBelow * scale - dialogObject.Parent!.Position.Y;
        PlaceDialog(Math.Min(y, DialogUpperY), scale);
    }

    /// <summary>The information it stood on has gone, maybe on its way in: the guide goes back to where it stood before.</summary>
    private void StepOff()
    {
        if (standsOn is null)
            return;
        standsOn.LendSkillPlace(false);
        standsOn = null;
        PlaceDialog(restingY ?? DialogLowerY);
        restingY = null;
    }

    private static string Line(string key, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, GameTools.GetLocalization(key), values);

    /// <summary>Types a line; one that a tap anywhere ends shows the sign once it is all there.</summary>
    private void Say(string line, bool waitsForTap, Action? whenTyped = null)
    {
        tapSign.SetActive(false);
        dialogText.Init(line, () =>
        {
            tapSign.SetActive(waitsForTap);
            whenTyped?.Invoke();
        });
    }

    private void OpenInformation()
    {
        Signals.openMonsterInfoPopupSignal.Dispatch(new MonsterInfoPopupData(popupData.monsterId, 0, showEvolutionInfo: false));
        HideClickArea();
        // Taught again after a quit, the lesson does not promise a gift that it gave before.
        string gift = HasGivenGift ? "TUT2_GIVEGEM_AGAIN" : "TUT2_GIVEGEM";
        Say(Line(gift, Price), waitsForTap: true, () => StartRoutine(GiveGemsSoon()));
        curState = LevelupTutorialState.GiveGem;
    }

    private void PointAtLevelUpButton()
    {
        delayGiveGem = HurriedGiftDelay;
        Say(Line("TUT2_LEVELUPNOW", monsterName), waitsForTap: false);
        clickAreaObj.Position = lvlUpButtonPos.Position;
        PlaceHandBelow(LevelUpButtonReach);
        clickAreaObj.SetActive(true);
        curState = LevelupTutorialState.LetsLevelup;
    }

    private void LevelUp()
    {
        // A quick player gets here before the gift, which must arrive before it is spent.
        GivePendingGems();
        Service.Get<GemBarIncrementEffect>().FinishQuickly();
        HideClickArea();
        if (GemPayment.IsShortOf(Price))
        {
            TellShortOfGems();
            return;
        }

        Say(Line("TUT2_CONGRATS_LVUP", monsterName), waitsForTap: true);
        Events.Trigger(GameEventType.ChangeTabView, new ChangeTabViewData());
        Signals.openLevelupPopupSignal.Dispatch(new LevelupPopupData(popupData.monsterId, popupData.layerZPriority + 1));
        curState = LevelupTutorialState.CongratsOnLvup;
    }

    /// <summary>
    /// The gift is paid once, and a lesson taught again after a quit may find it spent: then the level is not given away,
    /// and the lesson goes on to its end.
    /// </summary>
    private void TellShortOfGems()
    {
        Say(Line("TUT2_SHORT_OF_GEMS", Price, GameTools.GetGem(), monsterName), waitsForTap: true);
        GameTools.FinishLevelupTutorial();
        curState = LevelupTutorialState.ShortOfGems;
    }

    private IEnumerator<Wait> GiveGemsSoon()
    {
        isGiftPending = true;
        yield return Wait.Seconds(delayGiveGem);
        GivePendingGems();
    }

    /// <summary>
    /// The lesson is over only once the level-up popup opens, so that a quit before it is taught again; its gift is paid once.
    /// </summary>
    private void GivePendingGems()
    {
        if (!isGiftPending)
            return;
        isGiftPending = false;
        if (HasGivenGift)
            return;
        GameTools.SetGameEventFlag(GameEventFlag.GaveLevelUpLessonGems, true);
        GoodsJournal.Earn("the level-up lesson's gift", [new RewardData(RewardType.Gem, Price, -1)]);
        Audio.Play("sfx_drop_gem");
        Service.Get<GemBarIncrementEffect>().AddGemIncrement(GiftOrigin, Price, Price, GiftSpread);
        GameTools.AddSmallNumOfGem(Price);
    }

    /// <summary>At the top or the bottom, the screen's edge is shaded behind the guide.</summary>
    private void PlaceDialog(float y, float scale = 1)
    {
        blackGradient_upper.SetActive(y == DialogUpperY);
        blackGradient_below.SetActive(y == DialogLowerY);
        dialogObject.LocalPosition = dialogLowerLocalPos.WithY(y);
        dialogObject.LocalScale = new Vector3(scale, scale, 1);
    }

    private void PlaceHandBelow(float targetReach)
    {
        Rect picture = handPicture.Bounds;
        float top = PointerDrop - targetReach - HandGap;
        hand.LocalPosition = new Vector3(HandShift - picture.Center.X, top - picture.Max.Y, hand.LocalPosition.Z);
    }

    private void HideClickArea()
    {
        StopPointing();
        clickAreaObj.SetActive(false);
    }

    private void StopPointing()
    {
        clickAreaObj.KillTweens();
        clickAreaObj.LocalScale = Vector3.One;
    }
}
