namespace game.main;

/// <summary>Goes home by way of the loading scene.</summary>
public sealed class LoadStartSceneSignal : Signal;
