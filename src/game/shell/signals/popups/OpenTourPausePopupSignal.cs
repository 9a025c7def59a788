namespace game.main;

/// <summary>Opens the pause popup of a duel or a challenge level.</summary>
public sealed class OpenTourPausePopupSignal : Signal<TourPausePopupData>;
