namespace game.main;

/// <summary>Shows the plain game-over layout.</summary>
public sealed class OpenLayoutGameoverUISignal : Signal;
