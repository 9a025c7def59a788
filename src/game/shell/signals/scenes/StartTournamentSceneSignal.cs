namespace game.main;

/// <summary>Sets up a duel and starts it.</summary>
public sealed class StartTournamentSceneSignal : Signal;
