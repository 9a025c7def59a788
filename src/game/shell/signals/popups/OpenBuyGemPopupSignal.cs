namespace game.main;

/// <summary>Opens the gem packs for a payment that lacks gems.</summary>
public sealed class OpenBuyGemPopupSignal : Signal<BuyGemPopupData>;
