namespace game.main;

/// <summary>Opens the cross-promotion offer.</summary>
public sealed class OpenCrossPromoPopupSignal : Signal<PopupBaseData>;
