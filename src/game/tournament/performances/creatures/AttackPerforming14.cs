/// <summary>The wound-up charge of creature 11, with the effects of creature 14.</summary>
public sealed class AttackPerforming14(int monsterId) : AttackPerforming11(monsterId);
