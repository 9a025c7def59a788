/// <summary>A creature in a ring of candy progress, with its level badge and its markers, each switched on by its user.</summary>
public sealed class ZbtIconManager : SceneComponent
{
    public const int NoCreature = -1;

    /// <summary>In place of a candy count: show the stored one.</summary>
    public const int StoredCandies = -1;

    /// <summary>
    /// The nullable parts are optional: a medallion built without them skips the calls that would
    /// switch them.
    /// </summary>
    public SceneObject? secondIcon;
    public required SpriteView zorbit;
    public required SpriteView candyBar;
    public SpriteView? candyBarBackground;
    public FlashingEffect? upgradeIcon;
    public required TextView candyText;
    public required SpriteView uncatchCover;
    public SceneObject? newNoti;
    public required TextView tierLevelText;
    public required SpriteView tierLevelBg;
    public SpriteView? tierRibbon;
    /// <summary>
    /// Set by TurnOnZorbitIcon and read by UpdateCandy, which takes no id of its own.
    /// </summary>
    public int zbtId = NoCreature;
    /// <summary>
    /// The row for the creature's current level. It is null until TurnOnCandy loads it, so
    /// UpdateCandy must not come first.
    /// </summary>
    public SkillConfigData skillData = null!;

    private static DatabaseCenter database => Service.Get<DatabaseCenter>();

    public static void ShowRibbon(SpriteView? ribbon, Tier tier)
    {
        // Below B the ribbon is hidden, though it still receives the "frame_B" sprite.
        ribbon?.SetActive(tier >= Tier.B);
        ribbon?.SpriteName = tier switch { >= Tier.S => "frame_S", >= Tier.A => "frame_A", _ => "frame_B" };
    }

    public void TurnOffAllComponent()
    {
        zbtId = NoCreature;
        // The background disc is not in this list, so an emptied medallion keeps its disc and the
        // last tier colour.
        ReadOnlySpan<SceneObject?> parts =
            [zorbit, tierLevelBg, newNoti, upgradeIcon, candyText, uncatchCover, candyBar, secondIcon, tierRibbon];
        foreach (var part in parts)
            part?.SetActive(false);
    }

    /// <summary>The creature with its level and its stored candies, as the team and the collection show it.</summary>
    public void ShowProgressOf(int id)
    {
        // The order matters: the candy step reads the zbtId stored here, and it must follow the
        // level step to have the last word on the upgrade marker.
        TurnOnZorbitIcon(id);
        TurnOnLevel(id);
        TurnOnCandy(id, true);
    }

    public void TurnOnZorbitIcon(int id)
    {
        zbtId = id;
        zorbit.SetActive(true);
        zorbit.SpriteName = $"creatures/{id}";
        candyBarBackground?.Color = GameTools.GetTierBackgroundColor(TierOf(id));
    }

    /// <summary>Also marks a possible evolution; <see cref="TurnOnCandy"/> overrules that below the highest level.</summary>
    public void TurnOnLevel(int id)
    {
        int level = GameTools.GetZorbitCurLevel(id);
        SetTierLevel($"Lv.{level}", TierOf(id));
        // The marker needs both the database's consent and a level that has reached the creature's
        // Evolv value.
        TurnOnUpgradeNoti(database.IsAbleToEvolve(id) && level >= database.monsterDataDictionary[id].Evolv);
    }

    public void TurnOnTier(int id) => SetTierLevel(GameTools.GetTierText(TierOf(id)), TierOf(id));

    public void SetTierLevel(string text, Tier tier)
    {
        tierLevelBg.SetActive(true);
        tierLevelBg.Color = GameTools.GetTierColor(tier);
        tierLevelText.Text = text;
        ShowRibbon(tierRibbon, tier);
    }

    /// <summary>
    /// Call TurnOnZorbitIcon with the same id before this, since the level row comes from the id
    /// given here but the candies, level and tier from zbtId. Passing false leaves the count's
    /// visibility as it was; it does not hide it.
    /// </summary>
    public void TurnOnCandy(int id, bool enableProgressText, int customCurCandy = StoredCandies)
    {
        candyBar.SetActive(true);
        if (enableProgressText)
            candyText.SetActive(true);
        skillData = database.GetSkillData(id, GameTools.GetZorbitCurLevel(id));
        UpdateCandy(enableProgressText, customCurCandy);
    }

    public void UpdateCandy(bool enableProgressText, int customCurCandy = StoredCandies)
    {
        bool canLevelUp = database.IsAbleToLevelUp(zbtId, GameTools.GetZorbitCurLevel(zbtId));
        // Zero is a real count; a negative number falls back to the stored one.
        int candies = customCurCandy >= 0 ? customCurCandy : GameTools.GetZorbitCurNumOfCandies(zbtId);
        if (enableProgressText)
            candyText.Text = canLevelUp ? $"<size=140%>{candies}</size>/{skillData.Candytoup}" : "MAX";
        // The cast keeps the fraction: 30 candies of 40 fill 0.75 of the ring. At the highest
        // level there is no next price, so the ring is full.
        candyBar.RadialFill = canLevelUp ? (float)candies / skillData.Candytoup : 1;
        candyBar.Color = GameTools.GetTierColor(TierOf(zbtId));
        // Skipped at the highest level, so that the evolution marker set by TurnOnLevel survives.
        if (canLevelUp)
            TurnOnUpgradeNoti(candies >= skillData.Candytoup);
    }

    public void TurnOnNewNoti(bool on) => newNoti?.SetActive(on);

    public void TurnOnUpgradeNoti(bool on) => upgradeIcon?.SetActive(on);

    public void TurnOnBlackCover(bool on)
    {
        // Copies the creature's current sprite, so the creature has to be set before the cover is
        // switched on.
        uncatchCover.SpriteName = zorbit.SpriteName;
        uncatchCover.SetActive(on);
    }

    public void TurnOnSecondIconMode() => secondIcon?.SetActive(true);

    private static Tier TierOf(int id) => database.monsterDataDictionary[id].TIER;
}
