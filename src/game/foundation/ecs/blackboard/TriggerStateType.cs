namespace Ostrel.Blackboard;

/// <summary>Why a trigger fired.</summary>
public enum TriggerStateType : long
{
    ValueAdded = 0x1,
    ValueRemoved = 0x10,
    ValueChanged = 0x100,
    TriggerAdded = 0x1000,
}
