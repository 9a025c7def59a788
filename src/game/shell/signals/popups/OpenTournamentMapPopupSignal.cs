namespace game.main;

/// <summary>Opens the map of the season's ladder.</summary>
public sealed class OpenTournamentMapPopupSignal : Signal<TournamentMapPopupData>;
