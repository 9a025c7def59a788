/// <summary>Asks for the end of an adventure run, with the offer of a revive unless there has been one.</summary>
public sealed class GameoverRevivePopupData(int curScore, bool revivedFlag, int layerZPriority) : PopupBaseData(layerZPriority)
{
    public readonly int curScore = curScore;
    public readonly bool revivedFlag = revivedFlag;
}
