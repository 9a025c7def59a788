/// <summary>The pace and the accuracy of the arena's self-acting opponent, in rising order of area.</summary>
public sealed class TournamentAIChance : Sheet<TournamentAIChanceData>;
