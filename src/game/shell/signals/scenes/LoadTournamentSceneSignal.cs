namespace game.main;

/// <summary>Enters the arena's duel scene.</summary>
public sealed class LoadTournamentSceneSignal : Signal;
