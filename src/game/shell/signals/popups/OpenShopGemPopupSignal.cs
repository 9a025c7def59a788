namespace game.main;

/// <summary>Opens the gem shop inside a battle.</summary>
public sealed class OpenShopGemPopupSignal : Signal<ShopGemPopupData>;
