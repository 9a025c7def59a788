/// <summary>Saves a hatched creature's candy the moment it opens, and then lets the egg shake, crack and burst.</summary>
public sealed class BreedPopupManager : CelebrationPopup
{
    private const float evolveEffectDur = EvolvePopupManager.evolveEffectDur;
    private const float eggShakeDuration = 0.4f;
    private const float eggShakeStrength = 0.14f;
    private const int eggShakeVibrator = 10;
    private const float PauseBeforeCrack = 1.5f;
    /// <summary>
    /// Counted from the end of the shake, so one crack takes 0.4 + 0.7 = 1.1 seconds.
    /// </summary>
    private const float PauseAfterShake = eggShakeDuration + 0.3f;
    private const float PauseBeforeSkill = 0.4f;
    private const float PauseBeforeRing = 0.5f;
    private const float RingLead = 1;

    public required TextView nameText;
    public required TextView hatchDescText;
    public required SceneObject eggObject;
    public required SceneObject eggCrack1;
    public required SceneObject eggCrack2;
    public required SceneObject suspenseText;
    public required SceneObject effectPos;
    public required Template hatchlightEffect;
    public required Template afterHatch_ringEffect;

    private int hatchId;
    private SkillConfigData nextSkillData = null!;
    /// <summary>
    /// The candies owned before this hatching, from which the count on screen climbs by one.
    /// </summary>
    private int evoHatchCandyQuantity;
    /// <summary>
    /// Null when no music was playing, in which case Greet starts none.
    /// </summary>
    private string? interruptedMusic;

    protected override int CelebratedId => hatchId;

    private string HatchedName => database.monsterDataDictionary[hatchId].Displayname;

    /// <summary>
    /// The candy count is read before AddCandies raises it, or the animation would end one too
    /// high. The skill data must be there before PlayScene, which passes it on while it builds the
    /// sequence. The candy itself is granted at once and does not wait for the animation.
    /// </summary>
    public void Init(BreedPopupData data)
    {
        Open(data);
        interruptedMusic = Audio.CurrentMusic;
        Audio.StopMusic();
        Audio.Play("sfx_egg_breed", loop: true);

        hatchId = data.zbtId;
        int curHatchLv = GameTools.GetZorbitCurLevel(hatchId);
        nextSkillData = database.GetSkillData(hatchId, curHatchLv);
        evoHatchCandyQuantity = GameTools.GetZorbitCurNumOfCandies(hatchId);
        ShowWholeEgg();
        PlayScene();

        GoodsJournal.Earn("a hatched egg", [new RewardData(RewardType.Monster, 1, hatchId)]);
        GameTools.AddCandies(hatchId, 1);
        Events.Trigger(GameEventType.ChangeTeamMember);
    }

    /// <summary>
    /// Taps do nothing until the last step of PlayScene sets allowTouch, so the scene cannot be
    /// tapped away halfway.
    /// </summary>
    public override void OnClick()
    {
        if (allowTouch)
            ClosePopup();
    }

    private void ShowWholeEgg()
    {
        foreach (var piece in (SceneObject[])[icon, nameText, eggCrack1, eggCrack2])
            piece.SetActive(false);
        eggObject.SetActive(true);
        suspenseText.SetActive(true);
        hatchDescText.Text = "The egg is hatched...";
    }

    /// <summary>
    /// The steps run one after the other: 1.5 seconds of waiting, two cracks of 1.1 each and 0.4 of
    /// the last shake put the burst at 4.1 seconds. That last shake starts from a callback and
    /// lasts 1.2 seconds, but the sequence waits for only 0.4 of them, so the egg is still shaking
    /// as it bursts.
    /// </summary>
    private void PlayScene() => Tween.Sequence()
        .AppendInterval(PauseBeforeCrack)
        .Append(Crack(eggCrack1, force: 1))
        .Append(Crack(eggCrack2, force: 1.15f))
        .AppendCallback(() => Shake(eggShakeDuration * 3, force: 1.3f, eggShakeVibrator * 2))
        .AppendInterval(eggShakeDuration)
        .Append(Burst())
        .Append(Pulse(icon))
        .Append(Pulse(nameText))
        .AppendInterval(PauseBeforeSkill)
        .Append(SlideSkillIn(nextSkillData))
        .AppendInterval(PauseBeforeRing)
        .AppendCallback(Greet)
        .Append(Count(secondCandyIncrementDur, AddCandy))
        .AppendCallback(() => allowTouch = true);

    private Sequence Crack(SceneObject crack, float force) => Tween.Sequence()
        .AppendCallback(() => crack.SetActive(true))
        .Append(Shake(eggShakeDuration, force, eggShakeVibrator))
        .AppendInterval(PauseAfterShake);

    /// <summary>
    /// Only X and Y are shaken, so the egg keeps its depth. The force scales the strength: 0.14 for
    /// the first crack, 0.161 for the second and 0.182 for the last shake.
    /// </summary>
    private Tween Shake(float seconds, float force, int vibrations) =>
        eggObject.ShakePosition(new Vector3(1, 1, 0) * (eggShakeStrength * force), seconds, vibrations);

    /// <summary>The egg gives way to the creature while the flash is at its brightest.</summary>
    private Sequence Burst() => Tween.Sequence()
        .AppendCallback(() => SpawnEffect(hatchlightEffect, effectPos))
        .AppendCallback(() => Audio.Play("sfx_levelup"))
        .AppendInterval(evolveEffectDur * 0.5f)
        .AppendCallback(ShowHatchling)
        .AppendInterval(evolveEffectDur * 0.15f)
        .AppendCallback(RemoveShell)
        .AppendInterval(evolveEffectDur * 0.35f);

    /// <summary>
    /// Called halfway through the flash, while the egg is still there; RemoveShell takes it away
    /// 0.15 of evolveEffectDur later. The creature appears with its old candy count, which AddCandy
    /// then raises.
    /// </summary>
    private void ShowHatchling()
    {
        suspenseText.SetActive(false);
        icon.SetActive(true);
        ShowCreature(hatchId, evoHatchCandyQuantity);
        // The badge for a new creature appears only while its state is NewCaught.
        icon.TurnOnNewNoti(GameTools.GetZorbitStateInZorbroll(hatchId) == ZorbitStateInZbroll.NewCaught);
        nameText.SetActive(true);
        nameText.Text = HatchedName;
    }

    private void RemoveShell()
    {
        eggObject.SetActive(false);
        // Silences the looping egg sound that Init started. It has to come before the next sound,
        // which it would otherwise cut off too.
        Audio.StopEffects();
        Audio.Play("sfx_evolve");
    }

    private void Greet()
    {
        SpawnEffect(afterHatch_ringEffect, effectPos, RingLead);
        if (interruptedMusic is not null)
            Audio.PlayMusic(interruptedMusic);
        hatchDescText.Text = $"Say hello to {HatchedName}!";
    }

    /// <summary>
    /// Called with a share that grows to 1. With 7 candies, a share of 0.5 gives 7.5 for the
    /// progress, while the text is cut down to 7, so the old number stands until the count is
    /// complete.
    /// </summary>
    private void AddCandy(float share)
    {
        float curCandy = evoHatchCandyQuantity + share;
        ShowGrowingCandies(curCandy, nextSkillData.Candytoup);
        // The count is only enlarged once it stands.
        if (share < 1)
            icon.candyText.Text = $"{(int)curCandy}/{nextSkillData.Candytoup}";
    }
}
