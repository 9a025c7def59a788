/// <summary>The water spout of creature 9, with the effects of creature 52.</summary>
public sealed class AttackPerforming52(int monsterId) : AttackPerforming9(monsterId);
