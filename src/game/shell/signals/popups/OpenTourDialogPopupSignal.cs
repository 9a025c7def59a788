namespace game.main;

/// <summary>Opens the narration of creatures entering and leaving a duel.</summary>
public sealed class OpenTourDialogPopupSignal : Signal<TourDialogPopupData>;
