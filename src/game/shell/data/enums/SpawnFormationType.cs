/// <summary>Where a wild creature enters the field and where it heads.</summary>
public enum SpawnFormationType
{
    Attack,
    LeftFly,
    RightFly,
    LeftAttack,
    RightAttack,
    SurvivalMode,
}
