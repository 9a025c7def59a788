namespace Zorbit.Platform.Multiplayer;

/// <summary>A place on the game server where users meet.</summary>
public sealed record Room(int Id, string Name);
