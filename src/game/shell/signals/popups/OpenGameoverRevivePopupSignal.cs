namespace game.main;

/// <summary>Opens the offer of a revive at the end of an adventure run.</summary>
public sealed class OpenGameoverRevivePopupSignal : Signal<GameoverRevivePopupData>;
