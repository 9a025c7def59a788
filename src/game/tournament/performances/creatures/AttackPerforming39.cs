/// <summary>The quick punch of creature 38, with the effects of creature 39.</summary>
public sealed class AttackPerforming39(int monsterId) : AttackPerforming38(monsterId);
