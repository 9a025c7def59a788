/// <summary>Pays for one level of a creature the moment it opens, and then celebrates it. Its callers do the checking.</summary>
public sealed class LevelupPopupManager : CelebrationPopup
{
    private const float PauseAfterLanding = 0.2f;
    private const float PauseAfterCount = 0.7f;
    private const float PauseBeforeSkill = 0.2f;

    public required TextView levelText;
    public required SceneObject iconEffectPos;
    public required SceneObject levelEffectPos;
    public required Template almostFinishIncrementEffect;
    public required Template afterLevelupStarRingEffect;
    public required Template levelHighlightEffect;

    private LevelupPopupData levelupPopupData = null!;
    private SkillConfigData curSkillData = null!;
    private SkillConfigData nextSkillData = null!;
    private SceneObject? levelHighlight;

    /// <summary>The candies that the creature's card showed before the level-up spent some.</summary>
    private int heldCandies;

    protected override int CelebratedId => levelupPopupData.zbtId;

    public void Init(LevelupPopupData data)
    {
        levelupPopupData = data;
        Open(data);
        int curLevel = GameTools.GetZorbitCurLevel(data.zbtId);
        int nextLevel = curLevel + 1;
        curSkillData = database.GetSkillData(data.zbtId, curLevel);
        nextSkillData = database.GetSkillData(data.zbtId, nextLevel);
        StorePurchaser.Instance.AnalyticLevelup(data.zbtId, nextLevel);
        heldCandies = GameTools.GetZorbitCurNumOfCandies(data.zbtId);
        Pay(nextLevel);

        ShowCreature(data.zbtId, heldCandies);
        ShowSpentCandies(0);
        ShowLevel(curSkillData);
        PlayScene();
        if (!GameTools.runLevelupTutorialFlag)
            GameTools.FinishLevelupTutorial();
    }

    protected override void OnClosing()
    {
        levelHighlight.Recycle();
        levelHighlight = null;
    }

    private void Pay(int nextLevel)
    {
        // The level comes first: a creature at level 1 that runs out of candies would be released.
        GameTools.SetZorbitLevel(CelebratedId, nextLevel);
        GameTools.AddCandies(CelebratedId, -curSkillData.Candytoup);
        GemPayment.Charge(database.GetLevelupPrice(curSkillData));
        GoodsJournal.Bought($"level {nextLevel} of {CelebratedId}",
            [GoodsJournal.GemsOf(database.GetLevelupPrice(curSkillData)), new RewardData(RewardType.Monster, curSkillData.Candytoup, CelebratedId)],
            PurchaseDelivery.Save);
        Events.Trigger(GameEventType.ChangeTeamMember);
    }

    private void PlayScene() => Tween.Sequence()
        .Append(DropIconIn())
        .AppendInterval(PauseAfterLanding)
        .AppendCallback(() => SpawnEffect(almostFinishIncrementEffect, iconEffectPos))
        .Append(Count(candyIncrementDur, ShowSpentCandies))
        .AppendCallback(SpendCandies)
        .AppendInterval(PauseAfterCount)
        .AppendCallback(() => SpawnEffect(afterLevelupStarRingEffect, iconEffectPos))
        .Append(Pulse(icon))
        .Append(Pulse(levelText, atPeak: ShowNextLevel))
        .AppendCallback(() => levelHighlight = levelHighlightEffect.Spawn(levelEffectPos.Position))
        .AppendInterval(PauseBeforeSkill)
        .Append(SlideSkillIn(nextSkillData))
        .AppendCallback(() => allowTouch = true);

    private void ShowLevel(SkillConfigData skill) => levelText.Text = $"Level {skill.Lv}";

    /// <summary>The count starts where the creature's card stood and loses the candies that the level costs.</summary>
    private void ShowSpentCandies(float share)
    {
        int needed = curSkillData.Candytoup;
        int left = heldCandies - Maths.RoundToInt(share * needed);
        ShowCandies(left, needed, Math.Clamp((float)left / needed, 0, 1));
    }

    private void SpendCandies()
    {
        icon.TurnOnUpgradeNoti(false);
        Audio.Play("sfx_levelup");
    }

    /// <summary>
    /// The level and the candies under it change together, so that the count is always towards the level after the one shown.
    /// It ends on the saved candies, read as the creature's card reads them: what is left over counts.
    /// </summary>
    private void ShowNextLevel()
    {
        ShowLevel(nextSkillData);
        icon.TurnOnCandy(CelebratedId, true);
    }
}
