namespace game.main;

/// <summary>Enters the challenge level of the given index.</summary>
public sealed class LoadSurvialSceneSignal : Signal<int>;
