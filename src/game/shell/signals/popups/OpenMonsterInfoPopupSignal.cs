namespace game.main;

/// <summary>Opens a creature's information.</summary>
public sealed class OpenMonsterInfoPopupSignal : Signal<MonsterInfoPopupData>;
