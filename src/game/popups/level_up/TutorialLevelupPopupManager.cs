using System.Globalization;

/// <summary>The guide walks the player through a first level-up, and pays for it.</summary>
public sealed class TutorialLevelupPopupManager : PopupBase
{
    /// <summary>The click area hangs this far under what it points at.</summary>
    public const float PointerDrop = 0.75f;

    /// <summary>How far out from each side of what it goes round the ring starts, so that it runs clear of its corners.</summary>
    private const float RingMargin = 0.35f;

    /// <summary>The hand points up at its target from just below it, a little to the left.</summary>
    private const float HandShift = -0.5f;

    /// <summary>How far the hand bobs up and down at its full size.</summary>
    public const float HandBob = 0.08f;

    /// <summary>More than the hand bobs, so that it never touches what it points at.</summary>
    private const float HandGap = 0.15f;

    /// <summary>The hand shrinks to bob clear of the words under what it points at, but no further.</summary>
    private const float SmallestHand = 0.45f;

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
    public required SceneObject ripples;
    public required SceneObject hand;
    public required SpriteView handPicture;
    public required SceneObject lvlUpButtonPos;

    /// <summary>The size of the level-up button, which the information shows over <see cref="lvlUpButtonPos"/>.</summary>
    public required Vector2 lvlUpButtonSize;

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
        var parts = DrawnParts(data.levelupMonsterIcon);
        Rect reach = parts.Aggregate((all, next) => all.Union(next));
        PointAt(data.levelupMonsterWorldPos, parts, data.levelupMonsterIcon.Root);
        HideClickArea();
        curSkillData = database.GetSkillData(data.monsterId, GameTools.GetZorbitCurLevel(data.monsterId));

        PlaceDialog(reach.Min.Y - PointerDrop < DialogLowerY + dialogDepthAbove + HandRoom ? DialogUpperY : DialogLowerY);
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
        Vector3 button = lvlUpButtonPos.Position + Vector3.UnitY * PointerDrop;
        var information = Scenes.FindAll<MonsterInfoPopupManager>().FirstOrDefault(info => info.IsOpen);
        PointAt(button, [Rect.Around(button.XY(), lvlUpButtonSize)], information?.Object ?? Object);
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

    /// <summary>
    /// Rings the whole of what draws <paramref name="parts"/> (world bounds, its labels among them), and points at it from
    /// below, under the lowest part above the hand and over the words that <paramref name="page"/> shows beneath.
    /// </summary>
    private void PointAt(Vector3 target, List<Rect> parts, SceneObject page)
    {
        clickAreaObj.Position = target.WithZ(clickAreaObj.Position.Z) - Vector3.UnitY * PointerDrop;
        Rect reach = parts.Aggregate((all, next) => all.Union(next));
        ripples.LocalPosition = new Vector3(reach.Center - clickAreaObj.Position.XY(), ripples.LocalPosition.Z);
        ripples.LocalScale = new Vector3(reach.Size + new Vector2(2 * RingMargin), 1);

        Rect picture = handPicture.Bounds;
        float left = target.X + HandShift - picture.Width / 2, right = left + picture.Width;
        float top = parts.Where(part => part.Min.X < right && part.Max.X > left).Select(part => part.Min.Y)
            .DefaultIfEmpty(reach.Min.Y).Min() - HandGap;
        float room = top - WordsTopBelow(page, top, left, right);
        float scale = Math.Clamp(room / (picture.Height + HandBob), SmallestHand, 1);
        hand.LocalScale = new Vector3(scale, scale, 1);
        hand.LocalPosition = new Vector3(
            HandShift - picture.Center.X * scale, top - clickAreaObj.Position.Y - picture.Max.Y * scale, hand.LocalPosition.Z);
    }

    /// <summary>The top of the highest words that <paramref name="page"/> shows below a height, between two sides.</summary>
    private static float WordsTopBelow(SceneObject page, float height, float left, float right) =>
        page.FindAll<TextView>().Where(words => words.Object.IsActiveInScene && !string.IsNullOrWhiteSpace(words.PlainText))
            .Select(words => words.WorldBounds)
            .Where(bounds => bounds.Max.Y <= height && bounds.Min.X < right && bounds.Max.X > left)
            .Select(bounds => bounds.Max.Y).DefaultIfEmpty(float.NegativeInfinity).Max();

    /// <summary>The world bounds of each picture and text that an object and its children draw now.</summary>
    private static List<Rect> DrawnParts(SceneObject item) =>
        [.. item.FindAll<Visual>().Where(part => part.Object.IsActiveInScene).Select(part => part.WorldBounds)];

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
