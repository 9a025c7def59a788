/// <summary>Asks for the map of the season's ladder.</summary>
public sealed class TournamentMapPopupData(int layerZPriority) : PopupBaseData(layerZPriority);
