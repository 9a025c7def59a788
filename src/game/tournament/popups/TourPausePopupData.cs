/// <summary>Asks for the pause popup of a duel or a challenge level.</summary>
public sealed class TourPausePopupData(int layerZ) : PopupBaseData(layerZ);
