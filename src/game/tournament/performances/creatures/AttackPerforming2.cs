/// <summary>The bramble tie of creature 1, with the effects of creature 2.</summary>
public sealed class AttackPerforming2(int monsterId) : AttackPerforming1(monsterId);
