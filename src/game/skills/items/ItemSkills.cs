/// <summary>The battle items by the class names that the level design gives them.</summary>
public static class ItemSkills
{
    private static readonly Dictionary<string, Func<SkillParams, ItemSkillRoutine>> Constructors = new()
    {
        [nameof(ItemSkill0)] = entry => new ItemSkill0(entry),
        [nameof(ItemSkill1)] = entry => new ItemSkill1(entry),
        [nameof(ItemSkill2)] = entry => new ItemSkill2(entry),
    };

    /// <summary>An item's use, as it is bought and delivered.</summary>
    public static string UseOf(int itemIndex) => $"the use of item {itemIndex}";

    public static bool Exists(string className) => Constructors.ContainsKey(className);

    /// <summary>Starts an item's effect, whether or not the player owns one. An entry that names a class of another kind throws.</summary>
    public static void Use(int itemIndex)
    {
        SkillParams entry = GameTools.levelDesignData.itemSkillDatas[itemIndex];
        if (Constructors.TryGetValue(entry.skillScriptName, out var construct))
        {
            construct(entry);
            GoodsJournal.Delivered(UseOf(itemIndex));
        }
        else if (GameClasses.RefuseOtherKind(entry.skillScriptName, "battle item") is { } refusal)
            throw refusal;
    }
}
