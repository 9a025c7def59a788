/// <summary>The arena's main opponents, in rising order of area.</summary>
public sealed class TournamentRecomendation : Sheet<TournamentRecomendationData>;
