/// <summary>Asks for the result of a duel.</summary>
public sealed class TournamentGameoverPopupData(bool isWinning, int layerZPriority) : PopupBaseData(layerZPriority)
{
    public readonly bool isWinning = isWinning;
}
