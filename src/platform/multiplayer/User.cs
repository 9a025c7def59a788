namespace Zorbit.Platform.Multiplayer;

/// <summary>A player who is logged in to the game server.</summary>
public sealed record User(int Id, string Name);
