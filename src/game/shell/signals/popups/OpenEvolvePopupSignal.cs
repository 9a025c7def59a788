namespace game.main;

/// <summary>Opens the popup in which a creature evolves.</summary>
public sealed class OpenEvolvePopupSignal : Signal<EvolvePopupData>;
