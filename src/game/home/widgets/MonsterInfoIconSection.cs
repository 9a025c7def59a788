/// <summary>The head of a creature's popup: its icon, name, tier, elements, level and what it is ready for.</summary>
public sealed class MonsterInfoIconSection : SceneComponent
{
    public required ZbtIconManager icon;
    public required SpriteView tierBg;
    public required TextView tierText;
    public required SpriteView[] stars;
    public required TextView nameText;
    public required TextView levelSkillText;
    /// <summary>
    /// Null when the section is built without readiness, hence the null checks wherever it is used.
    /// </summary>
    public TextView? upgradeAvailableText;
    public required ElementInfoManager elementInfo;
    public int zbtId;
    public int level;
    /// <summary>
    /// Filled by UpdateData only when caught info is enabled; until then it is null despite its
    /// type.
    /// </summary>
    public SkillConfigData skillData = null!;

    private bool enableCaughtInfo;

    private static DatabaseCenter database => Service.Get<DatabaseCenter>();

    private MonsterDataData Creature => database.monsterDataDictionary[zbtId];

    public void Init(int id, bool enableProgressText, bool enableCaughtInfo)
    {
        (zbtId, this.enableCaughtInfo) = (id, enableCaughtInfo);
        icon.TurnOffAllComponent();
        icon.TurnOnZorbitIcon(id);
        if (enableCaughtInfo)
        {
            // The popup is reused, so the candy text's scale and colour are put back in case they
            // were changed for the last creature.
            icon.TurnOnCandy(id, enableProgressText);
            (icon.candyText.Object.LocalScale, icon.candyText.Color) = (Vector3.One, Color.White);
        }

        ShowTier(Creature.TIER);
        nameText.Text = Creature.Displayname;
        elementInfo.Init(Creature, false);
        // The popup is reused, and a creature not yet caught has no level line to replace the last one's.
        levelSkillText.Text = "";
        UpdateData();
    }

    /// <summary>
    /// Reads level and candies afresh for the id kept by Init, so it can be called again after
    /// either has changed. Without caught info it only clears the texts and leaves level and
    /// skillData as they were.
    /// </summary>
    public void UpdateData()
    {
        if (!enableCaughtInfo)
        {
            upgradeAvailableText?.Text = "";
            levelSkillText.Text = "";
            return;
        }
        level = GameTools.GetZorbitCurLevel(zbtId);
        skillData = database.GetSkillData(zbtId, level);
        int candies = GameTools.GetZorbitCurNumOfCandies(zbtId);
        bool hasNextLevel = database.IsAbleToLevelUp(zbtId, level);

        // Levelling needs both a next level and enough candies, while evolving depends on the
        // creature's level and not on candies.
        ShowReadiness(hasNextLevel && candies >= skillData.Candytoup, database.IsAbleToEvolve(zbtId) && level >= Creature.Evolv);
        if (!GameTools.IsCaught(zbtId))
            return;
        // At level 3 with 4 of 10 candies this gives "LV 3", then a smaller line asking for 4/10
        // to reach Lv.4.
        levelSkillText.Text = hasNextLevel
            ? $"LV {level}\n<size=70%>(Lv.{level + 1} req: "
                + $"<size=100%>{candies}</size>/{skillData.Candytoup} {Creature.Displayname})"
            : $"LV {level}\n<size=70%>(MAX LEVEL)";
    }

    private void ShowTier(Tier tier)
    {
        tierText.Text = $"Tier {GameTools.GetTierText(tier)}";
        tierBg.Color = GameTools.GetTierColor(tier);
        // A tier of three stars lights indexes 0 to 2 and turns the rest off, which also clears
        // stars left from the last creature.
        for (int i = 0; i < stars.Length; i++)
            stars[i].SetActive(i < GameTools.GetTierStar(tier));
    }

    private void ShowReadiness(bool canLevelUp, bool canEvolve)
    {
        // The text is built hidden, so it must be activated here as well as filled. When both are
        // possible they take a line each; when neither is, it is hidden and emptied.
        upgradeAvailableText?.SetActive(canLevelUp || canEvolve);
        upgradeAvailableText?.Text = (canLevelUp ? GameTools.GetLocalization("LV_UP_AVAI") : "")
            + (canLevelUp && canEvolve ? "\n" : "")
            + (canEvolve ? GameTools.GetLocalization("EVO_AVAI") : "");
    }
}
