namespace game.main;

/// <summary>Opens the popup that redeems gift codes.</summary>
public sealed class OpenGiftCodePopupSignal : Signal<PopupBaseData>;
