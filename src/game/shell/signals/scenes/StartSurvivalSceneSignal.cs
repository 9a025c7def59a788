namespace game.main;

/// <summary>Sets up a challenge level and starts it.</summary>
public sealed class StartSurvivalSceneSignal : Signal<PlayScenePackageData>;
