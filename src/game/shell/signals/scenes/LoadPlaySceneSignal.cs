namespace game.main;

/// <summary>Enters the adventure zone of the given index.</summary>
public sealed class LoadPlaySceneSignal : Signal<int>;
