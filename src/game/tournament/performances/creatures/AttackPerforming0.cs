/// <summary>The attack of no creature: nothing is shown and nobody is hurt.</summary>
public sealed class AttackPerforming0(int monsterId) : AttackPerformingBehavior(monsterId);
