/// <summary>A timed step in a hand-placed creature's script.</summary>
public sealed class ZorbitActionData
{
    public ZorbitActionType actionType;
    public float delay;
}
