/// <summary>The bubble trap of creature 7, with the effects of creature 8.</summary>
public sealed class AttackPerforming8(int monsterId) : AttackPerforming7(monsterId);
