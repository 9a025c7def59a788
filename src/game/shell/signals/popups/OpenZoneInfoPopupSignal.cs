namespace game.main;

/// <summary>Opens a zone's information.</summary>
public sealed class OpenZoneInfoPopupSignal : Signal<ZoneInfoPopupData>;
