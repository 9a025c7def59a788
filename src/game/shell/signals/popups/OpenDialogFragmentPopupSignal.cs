namespace game.main;

/// <summary>Opens the message dialog.</summary>
public sealed class OpenDialogFragmentPopupSignal : Signal<DialogFragmentPopupData>;
