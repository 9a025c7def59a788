/// <summary>A zone in the vertical zone list. In focus it gets a frame, and its creatures peek out now and then.</summary>
public sealed class LevelItemInfos : SceneComponent
{
    /// <summary>
    /// The share of peekingDelay that passes before the first peek: 0.3 of 3 s brings it after 0.9
    /// s in focus.
    /// </summary>
    private const float FirstPeekShare = 0.3f;
    private const float FrameSeconds = 0.2f;

    public required SpriteView cityIcon;
    public required SpriteView monsterSprite;
    public required SceneObject frameMapOuter;
    public required TextView cityNameText;
    public float peekingDelay = 3;
    public float peekingDuration = 1.2f;
    public float moveToPeekDuration = 0.3f;
    public int cityIndex;
    public CityConfigData cityData = null!;
    public int indexInList;

    private LevelListScrollWrapper levelListScroll = null!;
    private Vector3 peekingLocalPos;
    private bool enableMonsterPeeking;
    private bool isFocused;
    private float peekingCountdown;

    /// <summary>
    /// The parent's origin in x and y, with the sprite's depth kept so that a peek moves it only
    /// sideways or up and down.
    /// </summary>
    private Vector3 HidingPlace => new(0, 0, peekingLocalPos.Z);

    public void SetData(int cityIndex, CityConfigData cityData, int indexInList, LevelListScrollWrapper levelListScroll)
    {
        (this.cityIndex, this.cityData) = (cityIndex, cityData);
        (this.indexInList, this.levelListScroll) = (indexInList, levelListScroll);
        cityNameText.Text = GameTools.GetLocalization(cityData.Cityname);
        // Needs OnCreated to have read the laid-out position first; otherwise the hiding place
        // would be recorded as the peeking one and the creature would never move.
        monsterSprite.Object.LocalPosition = HidingPlace;
    }

    /// <summary>
    /// Clears the focus flag directly, so that the next OnAreaSetFocus(true) is not dropped as a
    /// repeat.
    /// </summary>
    public void TurnOffAllElements()
    {
        frameMapOuter.SetActive(false);
        monsterSprite.SetActive(false);
        (enableMonsterPeeking, isFocused) = (false, false);
    }

    public void TurnOnCityIcon()
    {
        cityIcon.SpriteName = "area0";
        (enableMonsterPeeking, peekingCountdown) = (true, FirstPeekShare * peekingDelay);
        monsterSprite.SetActive(true);
    }

    public void TurnOnLockCover(bool on) => cityIcon.ShowLocked(on);

    public void TurnOnComingSoon(bool on) => cityIcon.Veil(on ? GameTools.levelDesignData.hiddenColor : Color.White);

    public void OnAreaSetFocus(bool isFocused)
    {
        if (this.isFocused == isFocused)
            return;
        this.isFocused = isFocused;
        // A shrink still running would otherwise end by hiding the frame that has just come back
        // into focus.
        frameMapOuter.KillTweens();
        if (isFocused)
        {
            frameMapOuter.SetActive(true);
            frameMapOuter.Scaled(0).ScaleTo(1, FrameSeconds);
        }
        else
        {
            frameMapOuter.ScaleTo(0, FrameSeconds).OnComplete(() => frameMapOuter.SetActive(false));
        }
    }

    public int GetMonsterIdOfTheCity() => cityData.PickResident();

    public void OnCityIconClicked()
    {
        // A click out of focus only brings the zone into focus. In focus it plays, if the zone is
        // the tutorial or lies below the unlocked maximum: with a maximum of 3, index 2 plays.
        if (!isFocused)
        {
            Log.Info($"44444 set focus to {indexInList}");
            levelListScroll.cityClickFlag = true;
            levelListScroll.SetFocusLevel(indexInList, false);
        }
        else if (cityIndex == GameTools.tutorialLevel || cityIndex < GameTools.GetMaxUnlockedArea())
        {
            levelListScroll.OnPlayBtnClicked();
        }
    }

    protected override void OnCreated() => peekingLocalPos = monsterSprite.Object.LocalPosition;

    protected override void OnFrame()
    {
        // Out of focus the countdown stands still, and it resumes from where it stopped.
        if (!isFocused || !enableMonsterPeeking)
            return;
        peekingCountdown -= Clock.DeltaTime;
        if (peekingCountdown > 0)
            return;
        // Adding the delay, not resetting to it, carries the overshoot into the next wait: -0.02
        // becomes 2.98.
        peekingCountdown += peekingDelay;
        monsterSprite.SpriteName = $"creatures/{GetMonsterIdOfTheCity()}";
        // By default a peek takes 0.3 + 1.2 + 0.3 = 1.8 s, within the 3 s delay. A delay below
        // that sum would start a second sequence while the first still moves the sprite.
        Tween.Sequence()
            .Append(monsterSprite.Object.LocalMoveTo(peekingLocalPos, moveToPeekDuration))
            .AppendInterval(peekingDuration)
            .Append(monsterSprite.Object.LocalMoveTo(HidingPlace, moveToPeekDuration));
    }
}
