namespace game.main;

/// <summary>Opens the popup that hands over rewards in balls.</summary>
public sealed class OpenBundleAndAdRewardPopupSignal : Signal<BundleAndAddRewardPopupData>;
