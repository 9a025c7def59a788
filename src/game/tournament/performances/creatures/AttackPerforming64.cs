/// <summary>The charged field of creature 19, with the effects of creature 64.</summary>
public sealed class AttackPerforming64(int monsterId) : AttackPerforming19(monsterId);
