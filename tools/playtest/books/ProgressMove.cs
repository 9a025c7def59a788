namespace Zorbit.Playtest;

/// <summary>A move of the saved progress, in words, and the goods that an earning of it may owe: any one of the choices.</summary>
public sealed record ProgressMove(string What, IReadOnlyList<IReadOnlyList<RewardData>> Choices)
{
    /// <summary>Whether <paramref name="owed"/> is one of the choices, reward for reward in any order.</summary>
    public bool IsOwedBy(IReadOnlyList<RewardData> owed) => Choices.Any(choice => Key(choice) == Key(owed));

    public string Owes => string.Join(" or ", Choices.Select(choice => choice.Count == 0 ? "nothing" : Books.Describe(choice)));

    private static string Key(IEnumerable<RewardData> rewards) => string.Join(';', rewards.Select(UnopenedRewards.Encode).Order(StringComparer.Ordinal));
}
