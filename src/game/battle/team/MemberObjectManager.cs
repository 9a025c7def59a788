/// <summary>A team member on the field with its skill button: casts the skill, and runs its cooldown.</summary>
public sealed class MemberObjectManager : SceneComponent
{
    private const float EffectDepth = -0.05f;
    private const float AutoSkillDelay = 1.5f;
    /// <summary>
    /// Any value not above zero makes IsCoolingDown false, so OnFrame leaves the dial and cover of
    /// a disabled button as they are.
    /// </summary>
    private const float Disabled = -1;

    /// <summary>Four of the largest creatures would hide one another at their own size.</summary>
    private const float LargestPicture = 2.3f;

    /// <summary>From the sprite's position down to its feet, whatever its size.</summary>
    private const float FootDrop = 0.9f;

    public required SpriteView monsterSprite;
    public required SpriteView skillIcon;

    /// <summary>Darkens the button and keeps taps from it while it is cooling down, passive or disabled.</summary>
    public required SceneObject skillCover;

    /// <summary>The part of the cover that unwinds with the cooldown.</summary>
    public required SpriteView cooldownDial;
    public required TextView countdownText;
    public required TouchItem boxCollider;
    public required SceneObject blockBtnObject;
    public required BouncingEffect skillBtnBouncingEffect;
    public required SpriteView monsterbackHighlight;
    public required SpriteView skillBtnHighlight;

    private RefCount _blockBtnCount = new();
    private RefCount _inactiveSkillBtnCount = new();
    private Vector3 originalObjectLocalPos;
    private float countdown;
    private float fullCooldown;
    /// <summary>
    /// The number now in the countdown text, kept so that the text is rewritten when the whole
    /// second changes and not every frame.
    /// </summary>
    private int shownSeconds;
    private float autoSkillCountdown;

    public Vector3 originalMonsterLocalPos { get; private set; }
    public int zbtId { get; private set; }
    public SkillConfigData skillData { get; private set; } = null!;
    public Entity self { get; private set; } = null!;
    public bool IsPassiveSkill { get; private set; }

    /// <summary>Held by a status or by the tutorial. Counted: each true needs its own false.</summary>
    public bool IsButtonBlocked
    {
        get => _blockBtnCount.Count > 0;
        set
        {
            // An unmatched false stops here; passed on, it would release an inactive hold that a
            // cooldown or a passive skill still needs.
            if (!value && !IsButtonBlocked)
                return;

            _ = value ? _blockBtnCount.AddRef() : _blockBtnCount.Release();
            blockBtnObject.SetActive(IsButtonBlocked);
            // Each block carries one inactive hold of its own: a button blocked twice while
            // cooling down has three holds, and is ready only after all three are released.
            IsSkillBtnInactive = value;
        }
    }

    /// <summary>Blocked, cooling down, passive or knocked out. Counted: each true needs its own false.</summary>
    public bool IsSkillBtnInactive
    {
        get => _inactiveSkillBtnCount.Count > 0;
        set
        {
            if (value)
            {
                _inactiveSkillBtnCount.AddRef();
                ShowReady(false);
            }
            else if (IsSkillBtnInactive && _inactiveSkillBtnCount.Release() == 0 && !IsPassiveSkill)
            {
                // Reached when the last hold goes and the skill is not passive. The release itself
                // happens inside the condition, before the passive check, so a passive skill's
                // count falls too.
                ShowReady(true);
                if (GameTools.IsAutoSkill())
                    autoSkillCountdown = AutoSkillDelay;
            }
        }
    }

    public SkillParams SkillParams => GameTools.levelDesignData.skillDatas[zbtId];

    public void Init(int zbtId, Entity self)
    {
        (this.zbtId, this.self) = (zbtId, self);
        skillData = Service.Get<DatabaseCenter>().GetSkillData(zbtId, GameTools.GetZorbitCurLevel(zbtId));
        // New counters drop whatever holds were left from an earlier use of this object, and both
        // positions go back to those that OnCreated recorded.
        ClearHolds();
        Object.LocalPosition = originalObjectLocalPos;
        monsterSprite.Object.LocalPosition = originalMonsterLocalPos;
        ShowCreature();
    }

    /// <summary>
    /// Each true takes another inactive hold; false changes the flag and the cover but releases
    /// nothing.
    /// </summary>
    public void SetPassive(bool enableValue)
    {
        IsPassiveSkill = enableValue;
        skillCover.SetActive(enableValue);
        if (enableValue)
            IsSkillBtnInactive = true;
    }

    public void DisableSkillButton()
    {
        countdown = Disabled;
        countdownText.SetActive(false);
        cooldownDial.RadialFill = 1;
        skillCover.SetActive(true);
    }

    public void SetCooldown(float cooldown)
    {
        if (cooldown <= 0)
            return;

        // Restarting a cooldown that still runs takes no second hold, because CoolDown releases
        // just one at the end.
        if (!IsCoolingDown())
            IsSkillBtnInactive = true;
        countdown = fullCooldown = cooldown;
        skillCover.SetActive(true);
        countdownText.SetActive(true);
        // A positive countdown never rounds up to zero, so the ShowCountdown call below is sure to
        // write the text.
        shownSeconds = 0;
        ShowCountdown();
    }

    /// <summary>The share of a whole cooldown with which the creature enters a battle.</summary>
    public void SetStartingCooldown()
    {
        int percent = Service.Get<DatabaseCenter>().monsterDataDictionary[zbtId].Initcooldownpercent;
        // A 20-second cooldown at 30 percent starts with 6 seconds; at zero percent SetCooldown
        // returns without changing anything.
        SetCooldown(Maths.RoundToInt(skillData.Cooldown * percent / 100f));
    }

    public bool IsCoolingDown() => countdown > 0;

    public float getCurCooldown() => countdown;

    /// <summary>Checks nothing: the covers keep taps away, and whatever casts by itself looks first.</summary>
    public void OnSkillButtonClicked()
    {
        CreatureSkills.Cast(new ActiveSkillData(zbtId, self, SkillParams, skillData));
        // A positive cooldown takes the inactive hold at once, so TeamActionInDangerous passes
        // over this member until it has recovered.
        SetCooldown(skillData.Cooldown);
    }

    public void TurnOnSkillBtnClickedEffect(IBlueprint? effectSample = null) =>
        (effectSample ?? GameTools.levelDesignData.SkillButtonClickedDefaultEffect)
        .Spawn(skillIcon.Object.Position + new Vector3(0, 0, EffectDepth));

    protected override void OnCreated() =>
        (originalObjectLocalPos, originalMonsterLocalPos) = (Object.LocalPosition, monsterSprite.Object.LocalPosition);

    protected override void OnFrame()
    {
        // An open popup halts the cooldown, but not the auto-skill delay below.
        if (IsCoolingDown() && !OpenPopups.AnyOpen)
            CoolDown();
        // The delay shrinks only while it is above zero, so it runs out once and gives one
        // attempt. If the button is inactive at that moment the attempt is lost, and the next
        // return to ready sets a new delay.
        if (autoSkillCountdown > 0 && (autoSkillCountdown -= Clock.DeltaTime) <= 0 && !IsSkillBtnInactive)
            OnSkillButtonClicked();
    }

    private void CoolDown()
    {
        // Drawn before time is taken off, so the dial never gets a negative share; the frame that
        // ends the cooldown empties it below.
        ShowCountdown();
        countdown -= Clock.DeltaTime;
        if (IsCoolingDown())
            return;

        countdownText.SetActive(false);
        cooldownDial.RadialFill = 0;
        // For an active skill this lifts the cover. For a passive one it keeps the cover and takes
        // a hold, which the release below takes back, so the button stays inactive.
        SetPassive(IsPassiveSkill);
        TurnOnSkillBtnClickedEffect(GameTools.levelDesignData.SkillButtonRecoverEffect);
        IsSkillBtnInactive = false;
        Audio.Play("sfx_skill_ready");
    }

    private void ShowCountdown()
    {
        // With 3 of 12 seconds left the dial is filled to 0.25. The text rounds up, so 2.1 seconds
        // read as 3.
        cooldownDial.RadialFill = countdown / fullCooldown;
        int seconds = Maths.CeilToInt(countdown);
        if (seconds != shownSeconds)
            countdownText.Text = (shownSeconds = seconds).ToString();
    }

    private void ShowReady(bool isReady)
    {
        skillBtnBouncingEffect.IsEnabled = isReady;
        skillBtnHighlight.SetActive(isReady);
    }

    private void ClearHolds()
    {
        (_blockBtnCount, _inactiveSkillBtnCount) = (new RefCount(), new RefCount());
        skillCover.SetActive(false);
        blockBtnObject.SetActive(false);
    }

    private void ShowCreature()
    {
        monsterSprite.SetActive(true);
        monsterSprite.SpriteName = $"creatures/{zbtId}";
        // A sprite 1.8 high keeps that size and gets the pivot 0.9 / 1.8 = 0.5; one 4 high is
        // limited to 2.3, with a pivot of about 0.39. Either way the feet lie 0.9 below the
        // position. A missing sprite counts as the largest.
        float size = MathF.Min(monsterSprite.Sprite?.Size.Y ?? LargestPicture, LargestPicture);
        monsterSprite.FitBox = new Vector2(size);
        monsterSprite.Pivot = new Vector2(0.5f, FootDrop / size);
        skillIcon.SpriteName = $"skills/{zbtId}";
        monsterbackHighlight.Color = skillBtnHighlight.Color = SkillParams.keyColor;
    }
}
