namespace Zorbit.Playtest;

/// <summary>The game logged an error, or did not show what a step waited for.</summary>
public sealed class PlaytestException(string message) : Exception(message);
