/// <summary>The arena's strength and rewards, in rising order of area.</summary>
public sealed class TournamentConfig : Sheet<TournamentConfigData>;
