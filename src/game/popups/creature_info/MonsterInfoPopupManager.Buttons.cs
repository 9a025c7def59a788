// The buttons only check and pass on: the popups that they open do the paying.
public sealed partial class MonsterInfoPopupManager
{
    /// <summary>
    /// A fixed layer for the popups that replace this one, whereas LayerAbove follows the layer
    /// this one was opened on.
    /// </summary>
    private const int NextPopupLayer = 2;
    private const float LevelLinePunch = 0.1f;
    private const float RequirementPunch = 0.3f;
    private const float PunchSeconds = 1;

    public required BouncingEffect levelUpBtn;
    public required SceneObject inactiveLevelupCover;
    public required TextView levelUpPriceText;
    public required TextView expRequirementText;
    public required SceneObject maxLevelPlaque;
    public required BouncingEffect evolveBtn;
    public required SceneObject inactiveEvolveCover;
    public required TextView evolvePriceText;
    public required TextView evoRequirementLvText;
    public required SceneObject finalFormPlaque;
    public required SceneObject useSwitchBtn;
    public required TextView useSwitchText;

    /// <summary>
    /// Having exactly the required number is enough. It is worked out anew on each read, so a tap
    /// is judged by the current count and not by the one the button was drawn with.
    /// </summary>
    private bool HasCandies => GameTools.GetZorbitCurNumOfCandies(CreatureId) >= curSkillData.Candytoup;

    private bool HasLevelToEvolve => curSkillData.Lv >= Creature.Evolv;

    /// <summary>
    /// Read only for a caught creature: SetupButtons returns before it otherwise, and the button
    /// that uses it is hidden.
    /// </summary>
    private bool IsInTeam => database.extraMonsterInfos[CreatureId].isInTeam;

    /// <summary>
    /// Candies are checked before gems, so a player short of both is shown the candy line. The
    /// popup stays open unless both checks pass.
    /// </summary>
    public void OnLevelUpBtnClicked()
    {
        if (!HasCandies)
            PointOut(monsterInfoIconSection.levelSkillText, LevelLinePunch);
        else if (GemPayment.CanPay(database.GetLevelupPrice(curSkillData), LayerAbove))
            GoOnTo(Signals.openLevelupPopupSignal, new LevelupPopupData(CreatureId, NextPopupLayer));
    }

    /// <summary>
    /// The level is checked first, and the gem price only once it is reached.
    /// </summary>
    public void OnEvolveBtnClicked()
    {
        if (!HasLevelToEvolve)
            PointOut(evoRequirementLvText, RequirementPunch);
        else if (GemPayment.CanPay(Creature.Evoprice, LayerAbove))
            GoOnTo(Signals.openEvolvePopupSignal, new EvolvePopupData(CreatureId, NextPopupLayer));
    }

    /// <summary>
    /// A creature already in the team is sent as NoCreature; any other goes by its own id. The
    /// label chosen in SetupButtons follows the same test.
    /// </summary>
    public void OnUserSwitchBtnClicked() => GoOnTo(
        Signals.openSwitchMemberPopupSignal,
        new SwitchMemberDataPackage(IsInTeam ? ZbtIconManager.NoCreature : CreatureId, NextPopupLayer));

    /// <summary>
    /// Both texts that come here rest at white and at full scale. Running tweens are stopped and
    /// the scale reset first, because a second tap during a punch would otherwise start from a
    /// swollen size.
    /// </summary>
    private static void PointOut(TextView requirement, float strength)
    {
        requirement.Color = GameTools.levelDesignData.outOfGemTextColor;
        requirement.Object.KillTweens();
        requirement.Object.LocalScale = Vector3.One;
        requirement.Object.PunchScale(new Vector3(strength, strength, 0), PunchSeconds, vibrations: 1)
            .OnComplete(() => requirement.Color = Color.White);
    }

    private void GoOnTo<TRequest>(Signal<TRequest> popup, TRequest request) where TRequest : PopupBaseData
    {
        popup.Dispatch(request);
        ClosePopup();
    }

    /// <summary>
    /// Needs curSkillData for the creature shown. An uncaught creature gets no buttons, though a
    /// plaque may still appear, and the method then leaves before any text or price is set.
    /// </summary>
    private void SetupButtons()
    {
        bool isCaught = GameTools.IsCaught(CreatureId);
        bool canEvolve = database.IsAbleToEvolve(CreatureId);
        bool isAtMax = GameTools.IsMaxLevel(GameTools.GetTierStar(Creature.TIER), curSkillData.Lv);
        useSwitchBtn.SetActive(isCaught);
        levelUpBtn.SetActive(isCaught && !isAtMax);
        evolveBtn.SetActive(isCaught && canEvolve);
        maxLevelPlaque.SetActive(isAtMax);
        finalFormPlaque.SetActive(!canEvolve);
        if (!isCaught)
            return;

        useSwitchText.Text = GameTools.GetLocalization(IsInTeam ? "SWITCH" : "USE");
        SetupLevelUpButton();
        if (canEvolve)
            SetupEvolveButton();
        ShowPrices();
        // Comes after both texts are set, since the common size has to suit what they say.
        Ui.AtOneSize(MonsterInfoPopupLayout.RequirementSize, expRequirementText, evoRequirementLvText);
    }

    private void SetupLevelUpButton()
    {
        levelUpBtn.IsEnabled = HasCandies;
        inactiveLevelupCover.SetActive(!HasCandies);
        expRequirementText.Text = $"(Require {curSkillData.Candytoup} {Creature.Displayname})";
    }

    private void SetupEvolveButton()
    {
        evolveBtn.IsEnabled = HasLevelToEvolve;
        inactiveEvolveCover.SetActive(!HasLevelToEvolve);
        evoRequirementLvText.Text = $"(Require Lv.{Creature.Evolv})";
    }

    /// <summary>
    /// Also runs alone whenever the number of gems changes, even while the evolution chain is
    /// shown, so it relies only on data that SetupData loads for both views.
    /// </summary>
    private void ShowPrices()
    {
        GemPayment.ShowPrice(levelUpPriceText, database.GetLevelupPrice(curSkillData));
        GemPayment.ShowPrice(evolvePriceText, Creature.Evoprice);
    }
}
