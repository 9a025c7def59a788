/// <summary>The home page's large island: shows one zone at a time, and opens the next when stars have earned it.</summary>
public sealed class AdventureIslandBehavior : SceneComponent
{
    public const float changeIslandDur = 0.5f;

    private const int ZonePopupLayer = 0;
    /// <summary>
    /// The share of missing stars that a free unlock tolerates: for 10 levels, 0.3 * 10 = 3 stars
    /// may be lacking.
    /// </summary>
    private const float ForgivenStarsPerLevel = 0.3f;
    private const float PauseBeforeStars = 0.2f;
    private const float StarsSeconds = 1;
    private const float LandmarkFadeSeconds = 0.2f;

    private static readonly Vector3 EffectPlace = new(0, 0, -2);

    public required SpriteView cityIcon;
    public required SpriteView nextCityIcon;
    public required SpriteView bossSprite;
    public required SpriteView nextBossSprite;
    public required SpriteView leftLandmark;
    public required SpriteView rightLandmark;
    public required TextView cityNameText;
    public required TextView unlockPriceText;
    public required SceneObject islandTitleObj;
    public required ButtonView unlockBtn;
    public required IBlueprint starEffectUnlockZone;
    public required IBlueprint unlockEffect2;

    /// <summary>
    /// Starting at -1 lets an arrow work even at time 0, as 0 - (-1) is more than the half second
    /// to wait.
    /// </summary>
    private float lastTimeChange = -1;
    private int cityIndex;
    private CityConfigData cityData = null!;
    /// <summary>
    /// The resting places from the layout, read once at the start. Slides aim at them and SettleOn
    /// restores them.
    /// </summary>
    private Vector3 cityLocalPos;
    private Vector3 titleLocalPos;
    private Vector3 unlockBtnLocalPos;
    /// <summary>
    /// True from the start of UnlockingZone to its end. Meanwhile clicks, arrows and the unlock
    /// event leave the island alone.
    /// </summary>
    private bool isUnlockingZone;

    private static DatabaseCenter database => Service.Get<DatabaseCenter>();

    /// <summary>The stars that this many challenge levels must hold for the zone after them to open for free.</summary>
    public static int StarsForFreeUnlock(int levels) =>
        GameTools.StarsPerLevel * levels - Maths.RoundToInt(ForgivenStarsPerLevel * levels);

    public static int GetCityBossIndex(int index) => Zone(index).Boss[0];

    public static int GetCityTheme(int index) => Zone(index).Theme;

    /// <summary>Changes twice a day, at eight in the morning and in the evening.</summary>
    public static int GetTimeCode()
    {
        // Taking off eight hours turns 8:00 into 0:00 and 20:00 into 12:00, so the date and the
        // half of the day change at the right moments. On day 2 of the year, 21:00 gives 2 * 2 + 1
        // = 5, while 7:00 still counts as the evening of day 1 and gives 3.
        DateTime shifted = Clock.Now.Minus(TimeSpan.FromHours(8));
        return shifted.DayOfYear * 2 + (shifted.Hour > 11 ? 1 : 0);
    }

    public int GetMonsterIdOfTheCity() => cityData.PickResident();

    /// <summary>
    /// Redraws the resting island for a zone. It serves the start, the end of a slide and an unlock
    /// alike, and may itself start the unlocking of that zone.
    /// </summary>
    public void SetData(int index)
    {
        (cityIndex, cityData) = (index, Zone(index));
        ShowIsland(cityIcon, bossSprite, index);
        ShowLandmark(leftLandmark, GameTools.GetNeighbourZone(index, -1));
        ShowLandmark(rightLandmark, GameTools.GetNeighbourZone(index, 1));
        WriteCaption(index);
        islandTitleObj.SetActive(IsUnlocked(index));
        unlockBtn.SetActive(!IsUnlocked(index));
        // The index equal to the bound is the first locked zone, the one candidate for a free
        // unlock. Once UnlockingZone has raised the bound, its own call of SetData fails this
        // test, so the routine does not start itself again.
        if (index == GameTools.GetMaxUnlockedArea() && IsEarnedByStars(index))
            StartRoutine(UnlockingZone(index));
    }

    public void OnAdventureZoneClicked()
    {
        if (!isUnlockingZone)
            Service.Get<SignalManager>().openZoneInfoPopupSignal.Dispatch(new ZoneInfoPopupData(cityIndex, ZonePopupLayer));
    }

    /// <summary>
    /// The price button opens the same zone popup as the island; nothing is bought here.
    /// </summary>
    public void OnUnlockAreaClicked() => OnAdventureZoneClicked();

    public void OnRightArrowClicked() => ChangeNextCity(1);

    public void OnLeftArrowClicked() => ChangeNextCity(-1);

    protected override void OnStarted()
    {
        // Read before anything slides, since a place taken in mid-slide would become the wrong
        // home.
        cityLocalPos = cityIcon.Object.LocalPosition;
        (titleLocalPos, unlockBtnLocalPos) = (islandTitleObj.LocalPosition, unlockBtn.Object.LocalPosition);
        Service.Get<GameEventCenter>().Subscribe(
            GameEventType.UnlockArea, new UISubscriberData(GameTools.popup_subscribeId, OnUnlockArea));
        SetData(GameTools.GetLastPlayedLevelIndex(0));
    }

    private static CityConfigData Zone(int index) => database.cityConfig.dataArray[index];

    private void OnUnlockArea()
    {
        // The routine below raises this very event. Without the test the island would be redrawn
        // as open before the stars have played.
        if (!isUnlockingZone)
            SetData(cityIndex);
    }

    /// <summary>
    /// The stored number is an exclusive bound: with 3, the zones at index 0, 1 and 2 are open.
    /// </summary>
    private static bool IsUnlocked(int index) => index < GameTools.GetMaxUnlockedArea();

    private static bool IsEarnedByStars(int index)
    {
        // The stars are counted over the zone before this one.
        database.GetZoneLevelData(0, index - 1, out int levels, out int stars);
        return stars >= StarsForFreeUnlock(levels);
    }

    /// <summary>
    /// Draws either pair of views, the resting island or the one sliding in, so both look the same
    /// when SettleOn swaps them.
    /// </summary>
    private static void ShowIsland(SpriteView island, SpriteView boss, int index)
    {
        island.SpriteName = $"islandDock{GameTools.GetThemeId(index)}";
        boss.SpriteName = $"creatures/{GetCityBossIndex(index)}";
        island.ShowLocked(!IsUnlocked(index));
        boss.ShowLocked(!IsUnlocked(index));
    }

    private static void ShowLandmark(SpriteView landmark, int index)
    {
        landmark.SpriteName = $"area{index}";
        landmark.ShowLocked(!IsUnlocked(index));
    }

    private static Tween SlideIn(SceneObject item, Vector3 home, Vector3 side)
    {
        item.SetActive(true);
        // Jumps to one side of its home first, so that the move ends exactly there.
        item.LocalPosition = home + side;
        return item.LocalMoveTo(home, changeIslandDur);
    }

    private void WriteCaption(int index)
    {
        // There are three cases. With a bound of 3, index 2 shows its name, index 3 the price to
        // unlock zone 4, and index 4 the hint to open the previous zone first.
        if (IsUnlocked(index))
            cityNameText.Text = $"adventure\n<size=135%>zone {index + 1}";
        else if (index == GameTools.GetMaxUnlockedArea())
            ShowLock($"{Zone(index).Unlockprice} <sprite=0>\n<size=65%>UNLOCK ZONE {index + 1} NOW", Tone.Gold);
        else
            ShowLock("<size=80%>UNLOCK\nPREV. ZONE FIRST", Tone.Grey);
    }

    private void ShowLock(string terms, Tone tone)
    {
        unlockPriceText.Text = terms;
        unlockBtn.SetTone(tone);
    }

    /// <summary>The others that show zones hear of the unlock at once; the island itself shows it after the stars.</summary>
    private IEnumerator<Wait> UnlockingZone(int index)
    {
        // Raised before the event is triggered, because OnUnlockArea relies on it.
        isUnlockingZone = true;
        if (!IsUnlocked(index))
        {
            // Recorded ahead of the first wait, so the unlock does not depend on the effects being
            // played to their end.
            GameTools.SetMaxUnlockedArea(index + 1);
            Service.Get<GameEventCenter>().Trigger(GameEventType.UnlockArea);
        }
        yield return Wait.Seconds(PauseBeforeStars);

        starEffectUnlockZone.Spawn(Object, EffectPlace);
        yield return Wait.Seconds(StarsSeconds);

        unlockEffect2.Spawn(Object, EffectPlace);
        Audio.Play("sfx_unlock_area");
        // The bound now lies above this index, so the island is drawn open.
        SetData(index);
        isUnlockingZone = false;
    }

    private void ChangeNextCity(int direction)
    {
        // A new slide must wait for the unlock effects, for the duration of the last slide, and
        // for SettleOn to hide the second island, which is needed again.
        if (isUnlockingZone || Clock.Time - lastTimeChange <= changeIslandDur || nextCityIcon.Object.IsActive)
            return;
        lastTimeChange = Clock.Time;
        int next = GameTools.GetNeighbourZone(cityIndex, direction);
        // For direction 1 the new island enters from one screen width to the right and the old one
        // leaves to the left; -1 mirrors this.
        Vector3 side = Vector3.UnitX * (direction * GameTools.screenWidth);

        // The title and the price button trade places only if the lock state differs. Otherwise
        // the caption stays where it is and SetData rewrites it at the end.
        if (IsUnlocked(next) != IsUnlocked(cityIndex))
            SwapCaption(next, side);
        ShowIsland(nextCityIcon, nextBossSprite, next);
        // Hidden during the slide, as their sprites change only in SettleOn, which fades them in
        // again.
        FadeLandmarks(0);
        SlideIn(nextCityIcon, cityLocalPos, side);
        cityIcon.Object.LocalMoveTo(cityLocalPos - side, changeIslandDur).OnComplete(() => SettleOn(next));
    }

    private void SwapCaption(int next, Vector3 side)
    {
        var (title, price) = ((Item: islandTitleObj, Home: titleLocalPos), (Item: unlockBtn.Object, Home: unlockBtnLocalPos));
        var (entering, leaving) = IsUnlocked(next) ? (title, price) : (price, title);
        // Writes to the entering item alone, since WriteCaption picks its text by the same lock
        // state. The leaving one keeps its old words while it slides out.
        WriteCaption(next);
        SlideIn(entering.Item, entering.Home, side);
        leaving.Item.LocalMoveTo(leaving.Home - side, changeIslandDur);
    }

    private void SettleOn(int index)
    {
        // The second island serves for the slide only. It is hidden, the first one returns to its
        // home and SetData gives it the new zone, all in one call, so the exchange is not seen.
        nextCityIcon.SetActive(false);
        cityIcon.Object.LocalPosition = cityLocalPos;
        (islandTitleObj.LocalPosition, unlockBtn.Object.LocalPosition) = (titleLocalPos, unlockBtnLocalPos);
        SetData(index);
        FadeLandmarks(1);
    }

    private void FadeLandmarks(float opacity)
    {
        leftLandmark.Object.FadeTo(opacity, LandmarkFadeSeconds);
        rightLandmark.Object.FadeTo(opacity, LandmarkFadeSeconds);
    }
}
