namespace game.main;

/// <summary>Opens the dialog that leads a player who is short of gems to the shop.</summary>
public sealed class OpenOutOfGemPopupSignal : Signal<OutOfGemPopupData>;
