namespace game.main;

/// <summary>Brings the team's creatures back into a running battle.</summary>
public sealed class CreateMyZorbitSignal : Signal<PlayScenePackageData>;
