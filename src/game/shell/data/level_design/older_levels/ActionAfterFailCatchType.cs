/// <summary>What a hand-placed creature does after breaking out of its ball.</summary>
public enum ActionAfterFailCatchType
{
    Stay,
    Knockback,
}
