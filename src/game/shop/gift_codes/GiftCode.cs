/// <summary>A code of sixteen letters: four that say what kind of gift it is, and twelve that the service checks.</summary>
public sealed record GiftCode(string Type, string Serial)
{
    private const int Letters = 16;
    private const int GroupLength = 4;
    private const int NoId = -1;

    /// <summary>Case does not matter, and whatever is not a letter is dropped.</summary>
    public static GiftCode? Parse(string typed)
    {
        char[] letters = [.. typed.ToUpperInvariant().Where(char.IsAsciiLetterUpper)];
        if (letters.Length != Letters)
            return null;
        string[] groups = [.. letters.Chunk(GroupLength).Select(group => new string(group))];
        return new GiftCode(groups[0], string.Join('-', groups[1..]));
    }

    public static List<RewardData> RewardsOf(string type) => type switch
    {
        "TEST" or "ZORB" => [new(RewardType.Gem, 100, NoId)],
        "ZOIT" => [new(RewardType.Gem, 50, NoId), OneOf(0), OneOf(1), OneOf(2)],
        _ => [],
    };

    private static RewardData OneOf(int item) => new(RewardType.Item, 1, item);
}
