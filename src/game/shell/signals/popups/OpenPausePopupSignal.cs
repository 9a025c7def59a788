namespace game.main;

/// <summary>Opens the pause popup of an adventure run or a challenge level.</summary>
public sealed class OpenPausePopupSignal : Signal<PausePopupData>;
