/// <summary>The slow gust of creature 12, with the effects of creature 16.</summary>
public sealed class AttackPerforming16(int monsterId) : AttackPerforming12(monsterId);
