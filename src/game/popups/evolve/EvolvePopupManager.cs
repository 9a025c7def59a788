/// <summary>Pays for and saves an evolution the moment it opens, and then plays it. Its caller does the checking.</summary>
public sealed class EvolvePopupManager : CelebrationPopup
{
    /// <summary>
    /// Transform splits this into two halves of 0.65 seconds, with the change of creature between
    /// them.
    /// </summary>
    public const float evolveEffectDur = 1.3f;

    private const float HushedMusic = 0.1f;
    private const float UsualMusic = 0.5f;
    private const float PauseAfterLanding = 0.1f;
    private const float PauseBeforeSkill = 0.4f;
    private const float PauseBeforeRing = 0.5f;
    private const float TrembleDegrees = 7;
    /// <summary>
    /// Given to UpdateMyTeamMember in place of a creature's id to leave the slot without one.
    /// </summary>
    private const int EmptySlot = -1;

    public required TextView nameText;
    public required TextView evolveDescText;
    public required SceneObject effectPos;
    public required Template preEvo_shinyEffect;
    public required Template evo_lightEffect;
    public required Template afterEvo_ringEffect;

    private EvolvePopupData evolvePopupData = null!;
    private int evoId;
    private SkillConfigData curSkillData = null!;
    private SkillConfigData nextSkillData = null!;
    /// <summary>
    /// Both amounts are taken before ApplyEvolution changes the saved ones, so that the scene can
    /// count from the old values.
    /// </summary>
    private int preOldCandyQuantity;
    private int evoOldCandyQuantity;

    protected override int CelebratedId => evoId;

    private MonsterDataData OldForm => database.monsterDataDictionary[evolvePopupData.zbtId];

    private MonsterDataData NewForm => database.monsterDataDictionary[evoId];

    /// <summary>
    /// The cast avoids integer division, and the clamp is for holding more than the level asks: 30
    /// candies of 20 make a full bar, not one and a half.
    /// </summary>
    private float preOldVisibleCandyBar => Maths.Clamp01((float)preOldCandyQuantity / curSkillData.Candytoup);

    public void Init(EvolvePopupData data)
    {
        evolvePopupData = data;
        Open(data);
        Audio.MusicVolume = HushedMusic;
        StorePurchaser.Instance.AnalyticEvolution(data.zbtId);
        // CelebratedId and NewForm depend on this, so it is set before anything that shows or
        // saves the new form.
        evoId = OldForm.Evoid;
        curSkillData = database.GetSkillData(data.zbtId, GameTools.GetZorbitCurLevel(data.zbtId));
        int curEvoLv = GameTools.GetZorbitCurLevel(evoId);
        nextSkillData = database.GetSkillData(evoId, curEvoLv);
        preOldCandyQuantity = GameTools.GetZorbitCurNumOfCandies(data.zbtId);
        evoOldCandyQuantity = GameTools.GetZorbitCurNumOfCandies(evoId);

        ShowCreature(data.zbtId, preOldCandyQuantity);
        icon.TurnOnUpgradeNoti(false);
        nameText.Text = OldForm.Displayname;
        evolveDescText.Text = $"{OldForm.Displayname} is starting to change...";
        // The skill data must be loaded by now, since SlideSkillIn receives it while the sequence
        // is being built. The evolution is saved right after the scene is started, without waiting
        // for its end.
        PlayScene();
        ApplyEvolution(data.zbtId);
    }

    /// <summary>
    /// Checks neither gems nor candies. It charges and records first, then empties the old form,
    /// gives the new one a candy and passes on the place in the team.
    /// </summary>
    private void ApplyEvolution(int oldId)
    {
        GemPayment.Charge(OldForm.Evoprice);
        // The price includes all candies of the old form, even those beyond what its level asks,
        // because its count is set to 0 below.
        GoodsJournal.Bought($"the evolution of {oldId}",
            [GoodsJournal.GemsOf(OldForm.Evoprice), new RewardData(RewardType.Monster, preOldCandyQuantity, oldId)], PurchaseDelivery.Save,
            [new RewardData(RewardType.Monster, 1, evoId)]);
        // Back at level 1, losing its last candy releases the old form.
        GameTools.SetZorbitLevel(oldId, 1);
        GameTools.SetZorbitCurNumOfCandies(oldId, 0, oldNumOfCandies: 1);
        GameTools.AddCandies(evoId, 1);
        // The new form takes over the slot unless it has one already. If the old form is in slot 2
        // and the new one in slot 0, slot 2 is emptied, so that no creature stands in the team
        // twice.
        if (database.extraMonsterInfos[oldId] is { isInTeam: true, inTeamPosIndex: var slot })
            GameTools.UpdateMyTeamMember(slot, database.extraMonsterInfos[evoId].isInTeam ? EmptySlot : evoId);
        Service.Get<IGameServiceManager>().TriggerAchievementEvolveMonster();
        Events.Trigger(GameEventType.ChangeTeamMember);
    }

    /// <summary>
    /// Steps run one after the other, except that the trembling is joined to the draining of the
    /// candies and lasts as long. Touch is allowed only at the very end, after the new form's candy
    /// has been counted.
    /// </summary>
    private void PlayScene() => Tween.Sequence()
        .Append(DropIconIn())
        .AppendInterval(PauseAfterLanding)
        .AppendCallback(() => SpawnEffect(preEvo_shinyEffect, effectPos))
        .Append(Count(candyIncrementDur, DrainCandies))
        .Join(icon.zorbit.Object.ShakeRotation(TrembleDegrees, candyIncrementDur, vibrations: 16))
        .Append(Transform())
        .Append(Pulse(icon))
        .Append(Pulse(nameText))
        .AppendInterval(PauseBeforeSkill)
        .Append(SlideSkillIn(nextSkillData))
        .AppendInterval(PauseBeforeRing)
        .AppendCallback(Announce)
        .Append(Count(secondCandyIncrementDur, AddCandy))
        .AppendCallback(() => allowTouch = true);

    /// <summary>
    /// The creature is exchanged when the tint is fully white, which hides the jump from one
    /// picture to the other.
    /// </summary>
    private Sequence Transform() => Tween.Sequence()
        .AppendCallback(() => SpawnEffect(evo_lightEffect, effectPos))
        .AppendCallback(() => Audio.Play("sfx_levelup"))
        .Append(Count(evolveEffectDur / 2, Whiten))
        .AppendCallback(ShowNewForm)
        .Append(Count(evolveEffectDur / 2, share => Whiten(1 - share)))
        .AppendCallback(() => Audio.Play("sfx_evolve"));

    /// <summary>
    /// Count and bar shrink by the same share, the bar from its clamped start. With 30 candies of
    /// 20, halfway shows 15 and a half-full bar, whereas a bar worked out from the count would stay
    /// full for the first third.
    /// </summary>
    private void DrainCandies(float share) =>
        ShowCandies((int)(preOldCandyQuantity * (1 - share)), curSkillData.Candytoup, preOldVisibleCandyBar * (1 - share));

    private void Whiten(float share) => icon.zorbit.Tint = Color.Lerp(Color.Black, Color.White, share);

    private void ShowNewForm()
    {
        // Shows the amount from before the evolution, although the extra candy is already saved;
        // AddCandy counts it up at the end. The notice below, in contrast, asks for the state as
        // saved by now.
        ShowCreature(evoId, evoOldCandyQuantity);
        nameText.Text = NewForm.Displayname;
        icon.TurnOnNewNoti(GameTools.GetZorbitStateInZorbroll(evoId) == ZorbitStateInZbroll.NewCaught);
    }

    private void Announce()
    {
        SpawnEffect(afterEvo_ringEffect, effectPos);
        Audio.MusicVolume = UsualMusic;
        evolveDescText.Text = $"{OldForm.Displayname} has become {NewForm.Displayname}!";
    }

    /// <summary>
    /// Goes from the old amount to one more, 4 to 5 for instance, which matches the single candy
    /// that ApplyEvolution gave.
    /// </summary>
    private void AddCandy(float share) => ShowGrowingCandies(evoOldCandyQuantity + share, nextSkillData.Candytoup);
}
