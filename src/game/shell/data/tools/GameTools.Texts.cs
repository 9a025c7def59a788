/*
 * Builds the texts that describe a creature's skill, optionally with the change from an older row.
 * Both public description methods turn the row's figures into strings and hand them to
 * DescribeSkill, which puts them into the localized sentence found through the creature's id.
 * GetDifference supplies the coloured change, and numbers are written with the invariant culture,
 * so a decimal point appears in all languages.
 */
using System.Globalization;

public static partial class GameTools
{
    public static readonly string[] ccTypeIndexToName = ["Stun", "Freeze", "Slow", "Push Back", "Tie", "Stiffen", "Sleep"];

    /// <summary>The inline picture shown beside an amount of each kind of reward.</summary>
    public static readonly Dictionary<UniversalItemType, string> itemToText = new()
    {
        [UniversalItemType.Monster] = "",
        [UniversalItemType.Gem] = "<sprite=0>",
        [UniversalItemType.Heart] = "<sprite=3>",
    };

    public static string GetLocalization(string key) => Texts.Get(key);

    public static string GetSimpleSkillDescText(int id, SkillConfigData row) => DescribeSkill(id, row.Values.Select(NumberText));

    /// <summary>The cooldown and the description of a skill, each figure followed by its change since the old row.</summary>
    public static string GetSkillDescText(int id, SkillConfigData newSkillData, SkillConfigData? oldskillData)
    {
        string cooldown = NumberText(newSkillData.Cooldown) + "s";
        if (oldskillData != null)
            cooldown += GetDifference(oldskillData.Cooldown, newSkillData.Cooldown, "s") + " ";

        // Without an old row each value is compared with itself, which adds nothing. An old row
        // needs at least as many values as the new one, since they are matched by index.
        IEnumerable<string> values = newSkillData.Values.Select(
            (value, i) => NumberText(value) + GetDifference(oldskillData?.Values[i] ?? value, value, ""));
        return $"SKILL: <uppercase><size=130%></size></uppercase>\n+Cooldown: {cooldown}\n+{DescribeSkill(id, values)}";
    }

    /// <summary>
    /// Going from 2.5 to 2 with the unit s shows [-0.5s]; equal values give an empty string.
    /// </summary>
    public static string GetDifference(float oldValue, float newValue, string unit)
    {
        float difference = MathF.Abs(oldValue - newValue);
        if (difference <= float.Epsilon)
            return "";

        string sign = oldValue > newValue ? "-" : "+";
        // Rounding hides float noise: 1.3 less 1.2 would otherwise print as slightly under 0.1.
        return $"<color=#005500><size=120%> [{sign}{NumberText(MathF.Round(difference, 1))}{unit}]</size></color>";
    }

    /// <summary>
    /// The id must be in the dictionary, and the sentence may not have a placeholder beyond the
    /// number of values, or formatting throws.
    /// </summary>
    private static string DescribeSkill(int id, IEnumerable<string> values) => string.Format(
        CultureInfo.InvariantCulture, GetLocalization(Database.monsterDataDictionary[id].Skilldesckey), values.ToArray<object>());

    private static string NumberText(float value) => value.ToString(CultureInfo.InvariantCulture);
}
