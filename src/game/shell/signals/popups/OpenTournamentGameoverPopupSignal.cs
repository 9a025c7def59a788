namespace game.main;

/// <summary>Opens the result of a duel.</summary>
public sealed class OpenTournamentGameoverPopupSignal : Signal<TournamentGameoverPopupData>;
