namespace game.main;

/// <summary>Opens the high-score popup.</summary>
public sealed class OpenHighscorePopupSignal : Signal<HighscorePopupData>;
