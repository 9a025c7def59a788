namespace game.main;

/// <summary>Opens the popup that sells a creature's candies.</summary>
public sealed class OpenBuyMonsterPopupSignal : Signal<BuyMonsterPackageData>;
