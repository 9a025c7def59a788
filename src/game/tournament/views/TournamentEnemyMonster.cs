/// <summary>The opponent's creature on the field.</summary>
public sealed class TournamentEnemyMonster : TournamentMonster;
