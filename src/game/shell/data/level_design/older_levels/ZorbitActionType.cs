/// <summary>A step in a hand-placed creature's script.</summary>
public enum ZorbitActionType
{
    Attack,
    RunAway,
    StayStill,
    ContinueMoving,
}
