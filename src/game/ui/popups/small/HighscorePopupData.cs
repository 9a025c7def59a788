/// <summary>Asks for the high-score popup.</summary>
public sealed class HighscorePopupData(int layerZPriority) : PopupBaseData(layerZPriority);
