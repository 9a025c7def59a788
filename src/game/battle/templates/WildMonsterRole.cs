/// <summary>The part that a spawn line gives its creature.</summary>
public enum WildMonsterRole
{
    normalMonster,
    subBoss,
    bigBoss,
}
