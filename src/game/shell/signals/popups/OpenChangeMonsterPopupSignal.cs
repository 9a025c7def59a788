namespace game.main;

/// <summary>Opens the choice of the next creature in a duel.</summary>
public sealed class OpenChangeMonsterPopupSignal : Signal<ChangeMonsterPopupData>;
