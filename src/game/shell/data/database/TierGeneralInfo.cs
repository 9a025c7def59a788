/// <summary>What all creatures of one tier share: colours, stars, size, level-up prices and arena projectiles.</summary>
public sealed record TierGeneralInfo(
    Color tierColor, Color tierBgColor, string tierText, int star, float radiusByTier,
    int minLvUpPrice, int maxLvUpPrice, int minMiningProj, int maxMiningProj)
{
    /// <summary>
    /// GetMonsterDictByTier makes one list for each star up to this number, so a tier with more
    /// stars would have no list to go into.
    /// </summary>
    public const int MostStars = 5;

    /// <summary>
    /// A and A+ share 4 stars, S and S+ share 5, so each pair is drawn from one pool.
    /// GetLevelupPrice cuts prices down to tens: D's lowest price of 15 becomes 10 at level 1.
    /// </summary>
    public static Dictionary<Tier, TierGeneralInfo> Table(LevelDesignData design) => new()
    {
        [Tier.D] = new(design.tierDColor, design.tierDBgColor, "D", 1, 0.75f, 15, 40, 2, 3),
        [Tier.C] = new(design.tierCColor, design.tierCBgColor, "C", 2, 0.95f, 80, 280, 3, 4),
        [Tier.B] = new(design.tierBColor, design.tierBBgColor, "B", 3, 1.25f, 120, 540, 3, 5),
        [Tier.A] = new(design.tierAColor, design.tierABgColor, "A", 4, 1.5f, 300, 650, 3, 6),
        [Tier.Aplus] = new(design.tierAColor, design.tierABgColor, "A+", 4, 1.5f, 390, 740, 4, 6),
        [Tier.S] = new(design.tierSColor, design.tierSBgColor, "S", 5, 1.5f, 500, 800, 4, 6),
        [Tier.Splus] = new(design.tierSColor, design.tierSBgColor, "S+", 5, 1.5f, 700, 1000, 5, 6),
    };
}
