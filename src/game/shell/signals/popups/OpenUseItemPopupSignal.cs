namespace game.main;

/// <summary>Opens the choice of battle items, unless it is open already.</summary>
public sealed class OpenUseItemPopupSignal : Signal<UseItemPopupData>;
