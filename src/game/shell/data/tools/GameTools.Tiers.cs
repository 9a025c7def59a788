public static partial class GameTools
{
    /// <summary>
    /// Starts empty and must be filled before the lookups below or GetMonsterPrice run; a missing
    /// tier throws.
    /// </summary>
    public static readonly Dictionary<Tier, TierGeneralInfo> tierInfoDictionary = [];

    public static int GetTierStar(Tier tier) => tierInfoDictionary[tier].star;

    public static Color GetTierColor(Tier tier) => tierInfoDictionary[tier].tierColor;

    public static Color GetTierBackgroundColor(Tier tier) => tierInfoDictionary[tier].tierBgColor;

    public static string GetTierText(Tier tier) => tierInfoDictionary[tier].tierText;

    public static float GetMonsterRadiusByTier(int id, Tier tier) => tierInfoDictionary[tier].radiusByTier;

    /// <summary>
    /// Any count outside 1 to 4, even 0, gives S, and Aplus is never returned.
    /// </summary>
    public static Tier GetStarToTier(int star) => star switch
    {
        1 => Tier.D,
        2 => Tier.C,
        3 => Tier.B,
        4 => Tier.A,
        _ => Tier.S,
    };

    /// <summary>
    /// Indexed by the star count itself, while the price table uses the count less one.
    /// </summary>
    public static bool IsMaxLevel(int tierStar, int level) => level >= Database.constants.Maxlvbytier[tierStar];

    /// <summary>
    /// The level fills the low LevelBits bits and must fit in them, or it would run into another
    /// creature's keys.
    /// </summary>
    public static int GetSkillConfigDictKey(int monsterId, int level) => level + (monsterId << LevelBits);
}
