namespace game.main;

/// <summary>Sets up an adventure run and starts it.</summary>
public sealed class StartPlaySceneSignal : Signal<PlayScenePackageData>;
