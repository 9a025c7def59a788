namespace game.main;

/// <summary>Opens the popup that shows what an egg has hatched.</summary>
public sealed class OpenBreedPopupSignal : Signal<BreedPopupData>;
