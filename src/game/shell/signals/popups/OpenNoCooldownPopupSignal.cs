namespace game.main;

/// <summary>Opens the offer of a battle without cooldowns.</summary>
public sealed class OpenNoCooldownPopupSignal : Signal<PopupBaseData>;
