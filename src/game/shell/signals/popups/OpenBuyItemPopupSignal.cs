namespace game.main;

/// <summary>Opens the item shop as a popup.</summary>
public sealed class OpenBuyItemPopupSignal : Signal<BuyItemPopupData>;
