/// <summary>Asks for the adventure's pause popup.</summary>
public sealed class PausePopupData(int curScore, int layerZPriority, bool openPausePanel) : PopupBaseData(layerZPriority)
{
    public readonly int curScore = curScore;

    /// <summary>False opens the statistics panel instead.</summary>
    public readonly bool openPausePanel = openPausePanel;
}
