/// <summary>The thunderbolt of creature 20, with the effects of creature 65.</summary>
public sealed class AttackPerforming65(int monsterId) : AttackPerforming20(monsterId);
