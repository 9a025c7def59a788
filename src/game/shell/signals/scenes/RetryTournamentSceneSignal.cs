namespace game.main;

/// <summary>Starts the next duel in the same scene.</summary>
public sealed class RetryTournamentSceneSignal : Signal;
