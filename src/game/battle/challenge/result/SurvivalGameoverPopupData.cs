/// <summary>Asks for the result of a challenge level.</summary>
public sealed class SurvivalGameoverPopupData(bool isWinning, int layerZPriority) : PopupBaseData(layerZPriority)
{
    public readonly bool isWinning = isWinning;
}
