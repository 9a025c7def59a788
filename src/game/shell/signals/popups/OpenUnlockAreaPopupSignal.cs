namespace game.main;

/// <summary>Opens the offer to unlock a zone.</summary>
public sealed class OpenUnlockAreaPopupSignal : Signal<UnlockAreaPopupData>;
