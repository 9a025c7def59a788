namespace game.main;

/// <summary>Opens the popup in which a creature gains a level.</summary>
public sealed class OpenLevelupPopupSignal : Signal<LevelupPopupData>;
