/// <summary>A member of an opposing arena team, and the attack plus hit points that it is scaled to.</summary>
public sealed class TournamentBattleEnemyInfo
{
    public int monsterId;
    public float power;
}
