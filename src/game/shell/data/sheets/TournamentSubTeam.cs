/// <summary>The companions of the arena's main opponents, indexed by creature id.</summary>
public sealed class TournamentSubTeam : Sheet<TournamentSubTeamData>;
