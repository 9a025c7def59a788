/// <summary>The player's creature on the field.</summary>
public sealed class TournamentTeamMonster : TournamentMonster;
